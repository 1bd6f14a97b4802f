using Tumble.Content.Art.Sketching;

namespace Tumble.Content.Art.Foods;

/// <summary>How one food is drawn, with its stable id and its display name.</summary>
public interface IFoodRecipe
{
    /// <summary>The stable id, lower_snake_case; saved games and toy kinds refer to it.</summary>
    string Id { get; }

    /// <summary>The English name shown to the player.</summary>
    string Name { get; }

    /// <summary>Whether the spoiled look takes a bite out of it (ring-shaped foods keep their shape).</summary>
    bool CanBeBitten => true;

    /// <summary>Sketches the plain food on a <see cref="FoodArt.CanvasSize"/>-pixel square canvas.</summary>
    void Draw(Sketch sketch);
}
