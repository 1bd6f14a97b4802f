using SnackLoop.Engine.Rendering;

namespace Tumble;

/// <summary>One look of the claw: the pictures of its three parts.</summary>
public readonly record struct ClawSkin(Sprite RightClaw, Sprite LeftClaw, Sprite CenterClaw);
