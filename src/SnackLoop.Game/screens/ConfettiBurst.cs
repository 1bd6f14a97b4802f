using System.Numerics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Rendering;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>
/// A one-shot burst of confetti drawn in a screen's canvas (world particles would be hidden behind a full
/// screen): when it wakes it throws its pieces up in a cone; they fall, spin and fade out. Distances are canvas
/// units, times seconds of scaled game time.
/// </summary>
public sealed class ConfettiBurst : Behaviour
{
    private const float Gravity = -2600f;
    private const float SpreadDegrees = 70f;
    private const float FadeFrom = 0.6f;

    private static readonly Color[] Colors =
        [Color.Hex("#FF5A7A"), Color.Hex("#FFD84D"), Color.Hex("#4FD2FF"), Color.Hex("#7CFF6B")];

    private Piece[] _pieces = [];
    private float _age;

    /// <summary>How long a piece lives, in seconds.</summary>
    public float Lifetime { get; set; } = 1.3f;

    /// <summary>Whether pieces are still flying.</summary>
    public bool IsPlaying => _age < Lifetime && _pieces.Length > 0;

    /// <summary>Builder wiring: throws one piece per picture in <paramref name="pieces"/>.</summary>
    internal void Configure(IReadOnlyList<Image> pieces, float minSpeed, float maxSpeed)
    {
        _pieces = new Piece[pieces.Count];
        for (var i = 0; i < pieces.Count; i++)
        {
            var angle = (90f + GameRandom.Range(-SpreadDegrees, SpreadDegrees)) * MathF.PI / 180f;
            var speed = GameRandom.Range(minSpeed, maxSpeed);
            var image = pieces[i];
            var color = Colors[i % Colors.Length];
            image.Color = color;
            _pieces[i] = new Piece(image, color, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                GameRandom.Range(-540f, 540f));
        }

        _age = 0f;
    }

    /// <summary>Moves, turns and fades the pieces.</summary>
    protected override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        var dt = Time.DeltaTime;
        _age += dt;
        var fade = _age <= Lifetime * FadeFrom ? 1f
            : Math.Max(0f, 1f - ((_age - (Lifetime * FadeFrom)) / (Lifetime * (1f - FadeFrom))));
        for (var i = 0; i < _pieces.Length; i++)
        {
            ref var piece = ref _pieces[i];
            piece.Velocity += new Vector2(0f, Gravity * dt);
            var rect = piece.Image.RectTransform;
            rect.AnchoredPosition += piece.Velocity * dt;
            rect.LocalEulerAngles += new Vector3(0f, 0f, piece.Spin * dt);
            piece.Image.Color = piece.Color.WithAlpha(fade);
        }
    }

    private struct Piece(Image image, Color color, Vector2 velocity, float spin)
    {
        public readonly Image Image = image;
        public readonly Color Color = color;
        public Vector2 Velocity = velocity;
        public readonly float Spin = spin;
    }
}
