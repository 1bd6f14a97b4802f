/*
 * Turns hook calls into text such as "a.Awake", so that tests can compare call order as plain
 * lists.
 */
using SnackLoop.Engine.Core;

namespace SnackLoop.Engine.Tests.Core;

/// <summary>Writes every hook it receives, tagged with its object's name, into a shared journal.</summary>
public class RecordingBehaviour : Behaviour
{
    /// <summary>
    /// Starts as a list of its own, so hooks that run before a test assigns the shared journal do
    /// not appear there. To catch Awake, assign it while the object is inactive.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    protected internal override void Awake() => Note("Awake");

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start() => Note("Start");

    protected internal override void Update() => Note("Update");

    protected internal override void FixedUpdate() => Note("FixedUpdate");

    protected internal override void LateUpdate() => Note("LateUpdate");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");

    protected internal override void OnApplicationFocus(bool hasFocus) => Note("Focus " + hasFocus);

    protected internal override void OnApplicationPause(bool paused) => Note("Pause " + paused);

    protected internal override void OnApplicationQuit() => Note("Quit");

    /// <summary>
    /// Booleans passed on by the callers print as True or False, giving entries such as "app.Focus
    /// False".
    /// </summary>
    private void Note(string hook) => Journal.Add(Name + "." + hook);
}
