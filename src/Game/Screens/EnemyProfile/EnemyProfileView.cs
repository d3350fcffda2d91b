namespace Wayhold.Game.Screens;

/// <summary>Gives the opponent a new face and name each time it is shown. In a lesson it is the trainer.</summary>
public sealed class EnemyProfileView(Image iconImage, Label nameText, EnemyProfileConfig config) : NodeComponent
{
    private ITutorialStatus? _tutorial;

    [Inject]
    public void Construct(ITutorialStatus? tutorial = null) => _tutorial = tutorial;

    protected override void OnEnable()
    {
        iconImage.Sprite = config.PickIcon();
        nameText.Text = _tutorial is { IsLesson: true } ? config.TutorName : config.GenerateName();
    }
}
