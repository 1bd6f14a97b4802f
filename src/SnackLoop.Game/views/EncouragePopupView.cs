using System.Numerics;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;
using Tumble.Content.Audio;
using Tumble.Screens;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// Three cheer words around the claw at the top of the tank, popped while the catch is counted, with their sound;
/// a white rim sets them apart from the tank and the foods behind them.
/// </summary>
internal static class EncouragePopupView
{
    public static EncourageTextPopup Build(Transform canvas)
    {
        var root = UIObject.Create("Encouragement", canvas).Stretch();
        var slots = ScreenTuning.GreetingSlots;
        var labels = new Text[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            labels[i] = Label("Cheer " + (i + 1), root, string.Empty, ScreenTuning.GreetingFontSize, Cream, Centre,
                slots[i], new Vector2(440f, 90f));
            labels[i].Outline = new TextOutline(ReadableColors.LightRim, ScreenTuning.GreetingRim);
            labels[i].Transform.LocalScale = Vector3.Zero;
        }

        var sound = root.GameObject.AddComponent<AudioSource>();
        sound.PlayOnAwake = false;
        sound.Clip = SoundResources.Default.Load("Sounds/" + SoundNames.Bonus);
        var popup = root.GameObject.AddComponent<EncourageTextPopup>();
        popup.Configure(ScreenTuning.Greetings, ScreenTuning.GreetingColors, labels, ScreenTuning.GreetingScale,
            ScreenTuning.GreetingGrowSeconds, sound);
        return popup;
    }
}
