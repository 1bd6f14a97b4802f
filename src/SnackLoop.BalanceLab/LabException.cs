namespace SnackLoop.BalanceLab;

/// <summary>A lab run that cannot go on: a launch failed, or an input folder is not a lab's.</summary>
public sealed class LabException(string message) : Exception(message);
