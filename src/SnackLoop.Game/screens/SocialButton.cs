using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>A button of the follow-us drawer and the outside page it opens.</summary>
/// <param name="Button">The button.</param>
/// <param name="SocialUrl">The address of the page.</param>
public sealed record SocialButton(Button Button, string SocialUrl);
