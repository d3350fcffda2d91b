namespace Wayhold.Game.App;

/// <summary>Registers the rating, eagerly: it must roll the opponent's before the battle's gold asks for it.</summary>
public sealed class RatingInstaller : IContainerInstaller
{
    public void InstallBindings(IContainerBuilder builder)
    {
        builder.RegisterInstance(RatingServiceConfig.Load());
        builder.Register<RatingService>(isLazy: false).As<ISideRatings>();
    }
}
