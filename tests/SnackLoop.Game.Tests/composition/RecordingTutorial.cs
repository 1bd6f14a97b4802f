using Tumble.Screens;

namespace Tumble.Tests.Composition;

/// <summary>A tutorial panel that only counts how often it was shown.</summary>
public sealed class RecordingTutorial : ITutorialScreen
{
    public int Shows { get; private set; }

    public void Init()
    {
    }

    public void Show() => Shows++;
}
