/*
 * Refreshes the number and name on each enable, not while it stays shown.
 */
namespace Wayhold.Game.Screens;

/// <summary>Names the level that Play will start.</summary>
public sealed class LevelTitleView(NumberLabel numberText, Label nameText) : NodeComponent
{
    private LevelsService _levels = null!;

    [Inject]
    public void Construct(LevelsService levels) => _levels = levels;

    protected override void OnEnable()
    {
        // Level 0 shows as 1; the long sum saturates, so int.MaxValue does not wrap.
        numberText.Show(int.CreateSaturating(_levels.LevelNumber + 1L));
        nameText.Text = _levels.Config.GetLevelParams(_levels.LevelNumber).SceneName;
    }
}
