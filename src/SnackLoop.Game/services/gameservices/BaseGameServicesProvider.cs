using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;

namespace Marlin;

/// <summary>
/// The platform game service (sign-in, leaderboards, cloud save). This base is a build without one: it only
/// logs reported scores and keeps no cloud save.
/// </summary>
public class BaseGameServicesProvider : Behaviour
{
    /// <summary>Whether a cloud save is kept.</summary>
    public virtual bool CloudSaveEnabled => false;

    /// <summary>Starts the service; called once by start-up.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Reports <paramref name="score"/> to a leaderboard (null: the default one).</summary>
    public virtual void ReportScore(long score, string? leaderboardID)
    {
        Debug.Log("<color=yellow>Leaderboards: Reported Score = " + score + "</color>");
    }

    /// <summary>Brings the cloud save down; nothing to do without a cloud save.</summary>
    public virtual void SyncFromCloud()
    {
    }

    /// <summary>Sends the local save up; nothing to do without a cloud save.</summary>
    public virtual void SyncToCloud(bool forceSynchronization)
    {
    }
}
