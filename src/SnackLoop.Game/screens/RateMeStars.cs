using SnackLoop.Engine.Core;

namespace Tumble.Screens;

/// <summary>The rate offer's row of stars: tapping a star lights it and every star before it.</summary>
public sealed class RateMeStars : Behaviour
{
    private ButtonClass[] _stars = [];

    /// <summary>The stars, first to last.</summary>
    public IReadOnlyList<ButtonClass> Stars => _stars;

    /// <summary>Scene wiring: the stars, first to last; each star's click lights the row up to it.</summary>
    internal void Configure(IReadOnlyList<ButtonClass> stars)
    {
        _stars = [.. stars];
        for (var i = 0; i < _stars.Length; i++)
        {
            var index = i;
            _stars[i].StarButton.OnClick.AddListener(() => LightUpTo(index));
        }
    }

    private void LightUpTo(int index)
    {
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].ActiveStar.SetActive(i <= index);
        }
    }
}
