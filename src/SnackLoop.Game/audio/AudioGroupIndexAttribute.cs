namespace Tidepool.Audio;

/// <summary>Marks an int field as a stream-group index, for editors that show it as a group choice.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioGroupIndexAttribute : Attribute;
