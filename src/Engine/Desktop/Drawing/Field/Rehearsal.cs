namespace Wayhold.Engine.Desktop;

/// <summary>
/// A field with one of each kind of thing, in no scene. Drivers finish compiling a shader only when it is first drawn
/// with, so drawing this once, unseen, spares the first battle that stall.
/// </summary>
internal sealed class Rehearsal
{
    public Rehearsal()
    {
        var node = new Node("Rehearsal");
        var box = Mesh.Build(mesh => mesh.Box(1, 1, 1, Color.White));
        var glass = Color.White.WithAlpha(0.5f);
        var ribbon = new Ribbon();
        ribbon.SetPoints(Vector3.Zero, Vector3.UnitZ);

        Camera = node.AddChild(new Node { LocalPosition = new Vector3(0, 1, -5) }).Add(new Camera());
        Drawables =
        [
            new Model(box),
            new Model(box) { Tint = glass },
            new Model(box, Material.Ground),
            new Model(box, Material.Ground) { Tint = glass },
            new FieldLabel("0123456789"),
            new FieldPlate(2, 1),
            ribbon,
        ];

        foreach (var drawable in Drawables)
            node.Add(drawable);
    }

    public Camera Camera { get; }

    public IReadOnlyList<Drawable> Drawables { get; }
}
