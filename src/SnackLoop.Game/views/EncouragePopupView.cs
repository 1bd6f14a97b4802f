using System.Numerics;
using SnackLoop.Engine.Audio;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;
using Tumble.Content.Audio;
using Tumble.Screens;
using Tumble.Tuning;
using static Tumble.Views.ScreenWidgets;

namespace Tumble.Views;

/// <summary>
/// Three big cheer words over the top of the tank, popped while the catch is counted, with their sound.
/// </summary>
internal static class EncouragePopupView
{
    private static readonly Vector2[] Places = [new(-110f, 330f), new(130f, 130f), new(-90f, -70f)];

    public static EncourageTextPopup Build(Transform canvas)
    {
        var root = UIObject.Create("Encouragement", canvas).Stretch();
        var labels = new Text[Places.Length];
        for (var i = 0; i < Places.Length; i++)
        {
            labels[i] = Label("Cheer " + (i + 1), root, string.Empty, 96f, Cream, Centre, Places[i],
                new Vector2(820f, 150f));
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
