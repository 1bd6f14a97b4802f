using SnackLoop.Engine.UI;

/// <summary>The sweeping highlight of a reward element: reset at every change, sweeping only while ready.</summary>
internal static class RewardShine
{
    public static void Follow(Shine? shine, bool isReady)
    {
        if (shine is null)
        {
            return;
        }

        shine.Stop();
        if (isReady)
        {
            shine.Play();
        }
    }
}
