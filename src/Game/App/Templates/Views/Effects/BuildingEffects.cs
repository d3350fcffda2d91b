/*
 * Defines four building effects as templates, each put together by Effect.Of from layers. The
 * number before a layer is its height above the place where the effect plays. A layer copies a
 * preset from Effect and overrides only what differs, so a change to a preset reaches every layer
 * here that does not set that value itself.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The effects of what happens to a building. They play at its foot.</summary>
internal static class BuildingEffects
{
    public static readonly Template<ParticleView> Appear = Effect.Of(
        "Appear",
        (0.2f, Effect.Dust with { Burst = 16, Radius = 0.8f, Speed = (2, 3.4f), Size = (0.7f, 1.05f) }),
        (0.3f, Effect.Chips with
        {
            Burst = 8,
            Radius = 0.6f,
            Speed = (4, 6),
            Colors = [Palette.Wood, FieldColors.Earth],
        }),
        (0.12f, Effect.Wave with { Size = 4 }));

    /// <summary>
    /// Rising brings no Burst, so Rate and Duration decide the count: 26 for 0.4 makes about ten
    /// chevrons.
    /// </summary>
    public static readonly Template<ParticleView> Upgrade = Effect.Of(
        "Upgrade",
        (0.12f, Effect.Wave with { Size = 4.2f, Colors = [Palette.GoldLight] }),
        (0.3f, Effect.Rising with
        {
            Rate = 26,
            Duration = 0.4f,
            Sprite = ParticleSprite.Chevron,
            Colors = [Palette.Gold, Color.White],
        }),
        (1.3f, Effect.Sparks with { Burst = 14, Speed = (6, 11), Size = (0.45f, 0.8f), Lifetime = (0.45f, 0.7f) }));

    public static readonly Template<ParticleView> Rubble = Effect.Of(
        "Rubble",
        (0.8f, Effect.Chips with
        {
            Burst = 4,
            Radius = 0.5f,
            Speed = (3, 4.5f),
            Colors = [Palette.Stone, Palette.StoneDark],
        }),
        (0.3f, Effect.Dust with { Burst = 3, Radius = 0.7f, Speed = 1.5f, Size = (0.45f, 0.65f) }));

    /// <summary>
    /// Gravity is lowered from the preset's 16 to 11, with drag and a longer life added, so the
    /// bits hang in the air like confetti. They still bounce and spin as Chips do.
    /// </summary>
    public static readonly Template<ParticleView> Capture = Effect.Of(
        "Capture",
        (0.12f, Effect.Wave with { Size = 5 }),
        (1.4f, Effect.Chips with
        {
            Burst = 20,
            Speed = (4, 7),
            Gravity = 11,
            Drag = 1.2f,
            Lifetime = (0.9f, 1.3f),
            Colors = [Palette.Gold, Color.White, Palette.Orange, Palette.Purple],
        }));
}
