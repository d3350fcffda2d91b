/*
 * Turns signals, battle cues, currency updates and button presses into sample names, and passes
 * them to the audio service through Play. The constructor makes the connections, so creating the
 * object is enough to start it. AllSamples lists the names that can be requested, using the same
 * helpers as the handlers so that the two agree.
 */
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;

namespace Wayhold.Game.App;

/// <summary>Decides which sample goes with what happens. How each sounds is in the audio configuration.</summary>
public sealed class GameSounds : IDisposable
{
    /// <summary>
    /// A sample added here must also be added to AllSamples.
    /// </summary>
    private const string Music = "music";
    private const string Press = "press";
    private const string Coin = "coin";
    private const string BattleStart = "battle_start";
    private const string Win = "win";
    private const string Lose = "lose";

    private readonly IAudioService _audio;
    private readonly IDisposable _watchingPresses;

    public GameSounds(IAudioService audio, EventBus eventBus, BattleCues cues, ICurrenciesService currencies)
    {
        // Set before the subscriptions, because their handlers reach the audio service through
        // this field.
        _audio = audio;
        // Presses raise no signal here, so the frame's input is scanned, and the handle is kept
        // for Dispose to end the scan.
        _watchingPresses = MainLoop.EveryFrame(FrameStage.PointerDispatch, PlayPresses);
        eventBus.Subscribe<GameMasterInitializedSignal>(() => Play(Music));
        eventBus.Subscribe<LevelStartSignal>(() => Play(BattleStart));
        eventBus.Subscribe<ActiveSpellSignal>(spell => Play(SampleOfSpell(spell.Id)));
        // A win by PlayerBlue plays "win"; any other winner plays "lose".
        eventBus.Subscribe<LevelCompleteSignal>(level => Play(IsPlayer(level.winer) ? Win : Lose));
        // The opponent's Built gives null, which Play ignores, while its Destroyed still gives
        // "explosion".
        cues.Raised += (cue, side) => Play(SampleOf(cue, IsPlayer(side)));
        // The arguments are ignored, so the coin sounds whichever currency changed and by whatever
        // amount.
        currencies.CurrencyUpdated += (_, _) => Play(Coin);
    }

    /// <summary>Every sample that the game may ask for.</summary>
    public static IEnumerable<string> AllSamples(IEnumerable<string> spellIds) =>
    [
        Music, Press, Coin, BattleStart, Win, Lose,
        .. spellIds.Select(SampleOfSpell),
        .. Enum.GetValues<BattleCue>().Select(cue => SampleOf(cue, isPlayers: true)).OfType<string>(),
    ];

    public void Dispose() => _watchingPresses.Dispose();

    /// <summary>
    /// The id "heal" becomes "spell_heal", so a new spell needs a sample named in this way.
    /// </summary>
    private static string SampleOfSpell(string id) => $"spell_{id}";

    private static bool IsPlayer(AffiliationConstantID side) => side == AffiliationConstantID.PlayerBlue;

    /// <summary>The player hears the fighting and their own doings; the opponent works in silence.</summary>
    private static string? SampleOf(BattleCue cue, bool isPlayers) => cue switch
    {
        BattleCue.UnitStruck => "blow",
        BattleCue.BuildingStruck => "siege",
        BattleCue.Destroyed => "explosion",
        _ when !isPlayers => null,
        BattleCue.Built => "build",
        BattleCue.Upgraded => "upgrade",
        BattleCue.WayLaid => "way_lay",
        BattleCue.WayErased => "way_erase",
        BattleCue.Captured => "capture",
        BattleCue.Lost => "building_lost",
        _ => null,
    };

    /// <summary>
    /// Looks upwards because a press often hits a label or icon inside the button. A null node,
    /// where nothing was hit, gives false, as does a button that cannot be used at the moment.
    /// </summary>
    private static bool IsUsableButton(Node? node) =>
        node?.FindAbove<ButtonExtra>() is { IsInteractable: true } || node?.FindAbove<Button>() is { CanBeUsed: true };

    /// <summary>
    /// Two presses within one frame are two events, so each is judged by its own position.
    /// </summary>
    private void PlayPresses()
    {
        foreach (var input in Input.Events)
        {
            // The kind is tested first, so the hit test runs only for presses and not for other
            // events.
            if (input.Kind == InputEventKind.PointerDown && IsUsableButton(Canvases.HitAt(input.Position)))
                Play(Press);
        }
    }

    /// <summary>
    /// Samples requested before the audio is ready are dropped, not queued. This matters because
    /// this object is created eagerly, while ServiceStarter initializes the audio last.
    /// </summary>
    private void Play(string? sample)
    {
        if (sample is not null && _audio.IsInitialized)
            _audio.Play(sample);
    }
}
