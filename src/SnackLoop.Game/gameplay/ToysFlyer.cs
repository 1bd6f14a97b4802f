using System.Collections;
using System.Numerics;
using Marlin;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Physics2D;
using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>
/// A decorative food tossed into the air again and again: each throw gives it a random picture, a spin and an
/// upward, mostly leftward push, from where the flyer stands.
/// </summary>
public sealed class ToysFlyer : Behaviour
{
    private const float Spin = 2f;

    private GameObject? _toy;
    private Sprite[] _sprites = [];
    private SpriteRenderer? _spriteRenderer;
    private Rigidbody2D? _rigidbody2D;

    /// <summary>Builder wiring: the flying object and the pictures it takes.</summary>
    internal void Configure(GameObject toy, Sprite[] sprites)
    {
        _toy = toy;
        _sprites = sprites;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        _spriteRenderer = _toy?.GetComponent<SpriteRenderer>();
        _rigidbody2D = _toy?.GetComponent<Rigidbody2D>();
        StartCoroutine(Fly());
    }

    private IEnumerator Fly()
    {
        while (true)
        {
            Throw();
            // Waited out frame by frame, as a wait object of that length would be, without making one per throw.
            var next = Time.ScaledTime + GameRandom.Range(6f, 11f);
            while (Time.ScaledTime < next)
            {
                yield return null;
            }
        }
    }

    private void Throw()
    {
        if (_toy is null || _rigidbody2D is null)
        {
            return;
        }

        if (_spriteRenderer is not null && _sprites.Length > 0)
        {
            _spriteRenderer.Sprite = _sprites.RandomElement();
        }

        // Every throw starts from the flyer, at rest: the previous one has long fallen out of view, and a body
        // that leaves the world and comes back does so where its transform is.
        _toy.SetActive(false);
        _toy.Transform.Position = Transform.Position;
        _toy.SetActive(true);
        _rigidbody2D.AddAngularImpulse(Spin);
        var k = GameRandom.Range(-2, 2);
        var r = GameRandom.Range(13f, 18f);
        _rigidbody2D.AddImpulse(new Vector2(k * r, r));
    }
}
