namespace Tumble;

/// <summary>The trophy room's tutorial counter of bonuses still to take, as the boxes change it.</summary>
public interface ITrophyTutorial
{
    /// <summary>Moves the tutorial's coin count by <paramref name="count"/> and announces the change.</summary>
    void ChangeTutorialCoinsCount(int count);
}
