namespace SnackLoop.Engine.Routines;

/// <summary>Something a routine can wait on: it is asked once per frame whether to keep waiting.</summary>
public interface IWaitObject
{
    /// <summary>True while the routine should stay suspended.</summary>
    bool KeepWaiting { get; }
}
