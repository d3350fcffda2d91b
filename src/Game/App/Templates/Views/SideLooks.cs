using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>How the sides are told apart: blue is light with a round banner, red dark with a forked one.</summary>
public static class SideLooks
{
    /// <summary>Has three extra models, the banners of blue, red and nobody, of which one shows.</summary>
    public const string Site = "Site";

    public const string Plain = "Plain";

    private static readonly Material Hidden = new(Color.Clear);

    public static AffiliationConfig Config { get; } = new(
        Side(AffiliationConstantID.PlayerBlue, "blue", Palette.Blue, banner: 0),
        Side(AffiliationConstantID.PlayerRed, "red", Color.Rgb(0xD0303C), banner: 1),
        Side(AffiliationConstantID.Neutral, "neutral", Color.Rgb(0xBDB5A8), banner: 2));

    private static BindingMaterial Side(AffiliationConstantID side, string name, Color color, int banner)
    {
        var material = new Material(color);
        Material[] banners = [Hidden, Hidden, Hidden];
        banners[banner] = side == AffiliationConstantID.Neutral ? Material.Plain : material;
        return new BindingMaterial(
            side,
            color,
            Sprite.Named($"field/bar_{name}"),
            Sprite.Named($"field/badge_{name}"),
            new BindingMaterialByEntity(Site, material, banners),
            new BindingMaterialByEntity(Plain, material));
    }
}
