namespace Wayhold.Game.App;

/// <summary>The game's face, shared by the loading screen and the home screen.</summary>
public static class TitleArt
{
    public static readonly Color SkyTop = Color.Rgb(0x2E7BE8);
    public static readonly Color SkyBottom = Color.Rgb(0x8FD8FF);

    public static void AddTitle(this RectNode screen)
    {
        screen.AddLabel(Texts.Get("game.title"), Look.Bold(176))
            .Sized(1000, 220).At(Anchor.Top, 0, -290).Tinted(Palette.Gold);
        screen.AddLabel(Texts.Get("game.motto"), Look.Bold(46)).Sized(1000, 70).At(Anchor.Top, 0, -424);
    }

    /// <summary>The castle on its floating island.</summary>
    public static RectNode AddHold(this RectNode screen, float side)
    {
        var place = screen.AddRect("Hold").Sized(side);
        place.AddImage("pictures/hold").With(IdleMotion.Bob(14)).SnapsToPixels = false;
        return place;
    }
}
