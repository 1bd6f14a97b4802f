namespace Tumble.Content.Art.Sketching;

/// <summary>What a part of a sketch is for, which decides how it is inked and how variants treat it.</summary>
public enum PartRole
{
    /// <summary>A solid piece of the object: it joins the thick outer outline and gets a thin inner one.</summary>
    Body,

    /// <summary>Markings painted on top as given (seeds, sprinkles, creases, shading bands).</summary>
    Detail,

    /// <summary>A white shine; variants brighten or dull it.</summary>
    Highlight,
}
