namespace Wayhold.Game.Screens;

/// <summary>Writes a localised text anew once a second, with the values of that moment.</summary>
public sealed class Timer(Label text, string key, Func<object?[]> values) : NodeComponent
{
    private const float Interval = 1;

    private Delayer? _delayer;

    protected override void OnEnable()
    {
        _delayer = new Delayer();
        _delayer.OnDelayEnd += Refresh;
        Refresh();
    }

    protected override void OnUpdate() => _delayer?.Update(Time.Delta);

    protected override void OnDisable() => _delayer = null;

    private void Refresh()
    {
        text.Text = Texts.Get(key, values());
        _delayer?.SetDelay(Interval);
    }
}
