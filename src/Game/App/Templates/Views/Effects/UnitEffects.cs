/*
 * Builds four particle templates once, when the class is first used. Every layer copies a preset
 * of Effect and overrides the settings it names, so a change to Effect.Sparks also reaches Blow,
 * Wound and Merge in whatever they leave alone.
 */
using Wayhold.Engine.Rendering;

namespace Wayhold.Game.App;

/// <summary>The effects of a fight between units. They play at chest height.</summary>
internal static class UnitEffects
{
    public static readonly Template<ParticleView> Blow = Effect.Of(
        "Blow",
        (0, Effect.Sparks with { Burst = 1, Size = 0.85f, Lifetime = 0.18f, Spin = 200, Colors = [Color.White] }));

    public static readonly Template<ParticleView> Wound = Effect.Of(
        "Wound",
        (0, Effect.Sparks with
        {
            Burst = 4,
            Speed = (3, 5),
            Size = (0.28f, 0.42f),
            Colors = [Palette.Gold, Palette.Orange],
        }));

    public static readonly Template<ParticleView> Death = Effect.Of(
        "Death",
        (0, Effect.Dust with { Burst = 6, Angle = (20, 100), Speed = (1.2f, 2.4f), Size = (0.5f, 0.75f) }),
        (0, Effect.Chips with { Burst = 3, Speed = (3, 4.5f), Colors = [FieldColors.Steel, Palette.WoodDark] }));

    /// <summary>
    /// Both layers set FollowsNode, which the other three effects leave as their presets have it. A
    /// layer added here needs it too, or it may part from the rest.
    /// </summary>
    public static readonly Template<ParticleView> Merge = Effect.Of(
        "Merge",
        (-0.35f, Effect.Wave with { Size = 1.7f, Lifetime = 0.35f, FollowsNode = true }),
        (0, Effect.Sparks with
        {
            Burst = 5,
            Angle = (0, 60),
            Speed = (3, 5),
            Size = (0.3f, 0.45f),
            FollowsNode = true,
        }));
}
