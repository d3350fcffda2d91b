namespace Wayhold.Game.App;

/// <summary>Registers what the screens show of rewards: the track, a level's pay and the spells' looks.</summary>
public sealed class RewardConfigsInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.RegisterInstance(RatingRewardProgressionConfig.Load());
        builder.RegisterInstance(LevelRewardsConfigs.Load());
        builder.RegisterInstance(SpellUIViewConfig.Load());
    }
}
