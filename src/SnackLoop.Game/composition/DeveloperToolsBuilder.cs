using SnackLoop.Engine.Core;
using SnackLoop.Engine.DevTools;

namespace Tumble.Composition;

/// <summary>
/// The tools that come with every build: the locale log, the in-game log console (closed) and the performance
/// overlay (hidden), and in developer mode the frame figures logged once a second. They sit under the start-up
/// object, so they live as long as the game.
/// </summary>
internal static class DeveloperToolsBuilder
{
    public static void Build(Transform parent, GameContext context)
    {
        var holder = new GameObject("Developer tools");
        holder.Transform.SetParent(parent);
        holder.AddComponent<LocateManager>();
        var console = LogConsole.Create(holder.Transform, context.LogHistory);
        console.Panel.GameObject.AddComponent<InGameConsoleTool>();
        holder.AddComponent<PerformanceOverlay>();
        if (context.Developer)
        {
            holder.AddComponent<PerformanceLog>();
        }
    }
}
