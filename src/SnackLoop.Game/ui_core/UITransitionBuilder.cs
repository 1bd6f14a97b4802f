using SnackLoop.Engine.Core;

namespace Marlin.UI.Core;

#pragma warning disable IDE1006 // The framework's name for the builder role; the generic builder class shares it.

/// <summary>Adds a configured transition to a scene object; groups and the window manager take one.</summary>
public interface UITransitionBuilder
{
    /// <summary>Adds the transition to <paramref name="objectToAttach"/> and returns it.</summary>
    UITransition AttachToObject(GameObject objectToAttach);
}
