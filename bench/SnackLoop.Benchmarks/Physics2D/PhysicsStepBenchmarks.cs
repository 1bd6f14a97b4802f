using System.Numerics;
using BenchmarkDotNet.Attributes;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Physics2D;

namespace SnackLoop.Benchmarks.Physics2D;

/// <summary>
/// One physics step of a busy tank: 150 patrolling kinematic toys with trigger colliders, a claw zone sweeping
/// through them and 50 dynamic boxes on a floor, with or without 10 000 dormant toys around.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmarks
{
    private const int Toys = 150;
    private const int Boxes = 50;

    private readonly List<Transform> _toys = [];
    private EngineHost? _host;
    private Transform? _claw;
    private int _step;

    /// <summary>Inactive toys (body, trigger collider, hinge joint) that must cost the step nothing.</summary>
    [Params(0, 10_000)]
    public int Dormant { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new HeadlessBackend(0.02));
        for (var i = 0; i < Toys; i++)
        {
            _toys.Add(CreateToy(i).Transform);
        }

        for (var i = 0; i < Dormant; i++)
        {
            CreateToy(i).SetActive(false);
        }

        var claw = new GameObject("Claw") { Tag = "Claw" };
        claw.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        claw.AddComponent<BoxCollider2D>().IsTrigger = true;
        _claw = claw.Transform;

        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(40f, -20f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(60f, 1f);
        for (var i = 0; i < Boxes; i++)
        {
            var box = new GameObject("Box");
            box.Transform.Position = new Vector3(20f + (i % 25 * 1.5f), -18f + (i / 25 * 1.5f), 0f);
            box.AddComponent<Rigidbody2D>();
            box.AddComponent<BoxCollider2D>();
        }

        for (var i = 0; i < 200; i++)
        {
            Step();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    /// <summary>Moves the toys and the claw as code would, then runs the physics step.</summary>
    [Benchmark]
    public void Step()
    {
        _step++;
        for (var i = 0; i < _toys.Count; i++)
        {
            var toy = _toys[i];
            var position = toy.Position;
            toy.Position = position with { X = 3f * MathF.Sin((_step * 0.02f) + i) };
        }

        _claw!.Position = new Vector3(3f * MathF.Sin(_step * 0.05f), -(_step % 1500) * 0.15f, 0f);
        PhysicsWorld.Current.FixedStep();
    }

    private static GameObject CreateToy(int index)
    {
        var toy = new GameObject("Toy") { Tag = "Toy" };
        toy.Transform.Position = new Vector3(0f, -index * 1.5f, 0f);
        toy.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        toy.AddComponent<BoxCollider2D>().IsTrigger = true;
        toy.AddComponent<HingeJoint2D>();
        return toy;
    }
}
