using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Screens;

namespace Tumble.Bot;

/// <summary>The first dive's hint pauses the game until its button is pressed.</summary>
internal sealed class HintChore : IBotChore
{
    /// <inheritdoc />
    public Button? NextTap() =>
        Core.UI?.TutorialUi is TutorialUI { } hint && hint.GameObject.ActiveSelf && Time.TimeScale == 0f
            ? hint.ExitButton
            : null;
}
