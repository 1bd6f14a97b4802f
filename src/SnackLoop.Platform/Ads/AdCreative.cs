using SnackLoop.Engine.Rendering;

namespace SnackLoop.Platform.Ads;

/// <summary>One of the network's creatives: an advert for a fictional game, drawn by the overlay.</summary>
/// <param name="Id">The creative identifier reported in <see cref="AdInfo.CreativeIdentifier"/>.</param>
/// <param name="GameName">The fictional game's title.</param>
/// <param name="Tagline">One line under the title.</param>
/// <param name="Sky">Background top colour.</param>
/// <param name="Ground">Background bottom colour.</param>
/// <param name="Accent">Colour of the hero shape and the button.</param>
/// <param name="Motif">Which picture the overlay draws for it.</param>
public sealed record AdCreative(string Id, string GameName, string Tagline, Color Sky, Color Ground, Color Accent,
    AdMotif Motif);
