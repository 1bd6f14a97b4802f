namespace Tumble.Screens;

/// <summary>
/// The revive screen as a bad food reaches it. <see cref="TryShow"/> either opens the offer (announcing itself
/// through <see cref="UIGoup.ShowGroup"/>, which pauses the claw) and ends in
/// <see cref="SessionController.ReviveSession"/> or <see cref="SessionController.ReviveFailed"/>, or, when no
/// offer can be made, calls <see cref="SessionController.ReviveFailed"/> at once.
/// </summary>
public interface IReviveOffer
{
    /// <summary>Opens the offer if one is allowed, otherwise counts it as declined.</summary>
    void TryShow();
}
