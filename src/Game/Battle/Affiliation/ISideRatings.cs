namespace Wayhold.Game.Battle;

/// <summary>How strong each side is rated, which sets its income and sharpens the opponent's choices.</summary>
public interface ISideRatings
{
    /// <summary>The player's rating, the opponent's for this level, or -1 for any other side.</summary>
    int GetRating(AffiliationConstantID side);
}
