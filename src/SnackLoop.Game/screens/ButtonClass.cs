using SnackLoop.Engine.Core;
using SnackLoop.Engine.UI;

namespace Tumble.Screens;

/// <summary>One star of the rate offer's row: its button and the picture shown while it is lit.</summary>
public sealed record ButtonClass(Button StarButton, GameObject ActiveStar);
