/*
 * Sets the flag four times on a fresh button and expects two reports: the first true matches the
 * starting value and the second false repeats the one before, so only one false and the last true
 * are raised.
 */
using SnackLoop.Engine.Core;
using Tumble.Screens;
using Tumble.Tests.Frame;

namespace Tumble.Tests.Screens;

public sealed class ButtonExtensionTests : EngineTest
{
    [Fact]
    public void Only_a_change_of_the_interactable_flag_is_reported_with_its_new_value()
    {
        var button = new GameObject("Button").AddComponent<ButtonExtension>();
        var changes = new List<bool>();
        button.InteractableChanged += changes.Add;

        button.IsInteractable = true;
        button.IsInteractable = false;
        button.IsInteractable = false;
        button.IsInteractable = true;

        Assert.Equal([false, true], changes);
        Assert.True(button.Interactable);
    }
}
