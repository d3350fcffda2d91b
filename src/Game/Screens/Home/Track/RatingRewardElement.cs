namespace Wayhold.Game.Screens;

/// <summary>Marks a reward icon on the track as claimed, claimable or still ahead.</summary>
public sealed class RatingRewardElement(Node claimedMark, Node counterText, Node toClaimMark) : NodeComponent
{
    public void SetState(RatingRewardProgressionState state)
    {
        if (state == RatingRewardProgressionState.None)
            return;

        claimedMark.IsActive = state == RatingRewardProgressionState.Claimed;
        counterText.IsActive = state != RatingRewardProgressionState.Claimed;
        toClaimMark.IsActive = state == RatingRewardProgressionState.ToClaim;
    }
}
