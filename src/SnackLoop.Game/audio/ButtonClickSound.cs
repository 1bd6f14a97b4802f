using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tidepool.Audio;

/// <summary>Plays the button click on every click on its own object, also under the listener pause.</summary>
public sealed class ButtonClickSound : Behaviour, IPointerClickHandler
{
    private const string ClickSound = "Button - Click";

    /// <summary>Plays the click sound in the effects group.</summary>
    public static void Play() => AudioControllerBase.Play(ClickSound).IgnorePause(true).Start();

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData) => Play();
}
