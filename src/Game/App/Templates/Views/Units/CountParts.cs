using Wayhold.Engine.Rendering;
using Wayhold.Game.Entities;

namespace Wayhold.Game.App;

/// <summary>
/// What the crowd of counts knows of one troop count, and its view objects. They lie scattered in memory, so that
/// each reach into them costs a large battle dear; every member counts one look, and there is no other way in, so
/// that no path to a count passes <see cref="CountLooks"/>.
/// </summary>
internal sealed class CountParts(FieldPlate plate, FieldLabel number, float reach)
{
    private readonly FieldPlate _plate = plate;
    private readonly FieldLabel _number = number;
    private readonly float _reach = reach;
    private EntityView? _view;
    private int _place = -1;
    private float _aside, _lift;
    private bool _isMet;

    public FieldPlate Plate => Looked(_plate);

    public FieldLabel Number => Looked(_number);

    /// <summary>How far, at most, the count's middle and edges stand from where its troops stand.</summary>
    public float Reach => Looked(_reach);

    /// <summary>The view of its troops, once the count has woken.</summary>
    public EntityView? View
    {
        get => Looked(_view);
        set => _view = Looked(value);
    }

    /// <summary>Where the count is in its crowd's list of the counts whose troops are known, or -1.</summary>
    public int Place
    {
        get => Looked(_place);
        set => _place = Looked(value);
    }

    /// <summary>Its rise off a sign, in the offset's world units.</summary>
    public float Aside
    {
        get => Looked(_aside);
        set => _aside = Looked(value);
    }

    /// <summary>Its rise off the counts that it meets, in the offset's world units.</summary>
    public float Lift
    {
        get => Looked(_lift);
        set => _lift = Looked(value);
    }

    /// <summary>Whether the count is among those that the crowd places on the screen in this frame.</summary>
    public bool IsMet
    {
        get => Looked(_isMet);
        set => _isMet = Looked(value);
    }

    private static T Looked<T>(T value)
    {
        CountLooks.Reach();
        return value;
    }
}
