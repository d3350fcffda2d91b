/*
 * Draws one layer of a queue for each call to Draw, so the caller decides what comes between the
 * layers. The queue must have been uploaded first, as its batches point into its instance buffer.
 * The shader's settings are sent again only where lit batches give way to unlit ones or back.
 */
namespace Wayhold.Engine.Desktop;

/// <summary>Draws queued meshes under the sun and the ambient light.</summary>
internal sealed class MeshPass(GpuDevice gpu)
{
    private readonly ShaderProgram _shader = new(gpu, "Mesh");

    public void Draw(MeshQueue queue, MeshLayer layer, in FieldView view)
    {
        var isGround = layer is MeshLayer.Ground or MeshLayer.Patches;
        var state = layer is MeshLayer.Solid or MeshLayer.Ground ? DrawState.Solid : DrawState.SeeThrough;
        gpu.SetState(isGround ? state | DrawState.TakesShadows : state);

        // Null differs from both values, so the first batch of the layer sets up the shader, and
        // an empty layer leaves it alone.
        bool? isLit = null;
        foreach (var batch in queue.Batches)
        {
            if (batch.Layer != layer)
                continue;

            if (isLit != batch.IsLit)
                Use(view, batch.IsLit, isGlossy: !isGround);

            isLit = batch.IsLit;
            batch.Mesh.Surface.Draw(queue.Instances, batch.First, batch.Count);
        }
    }

    private void Use(in FieldView view, bool isLit, bool isGlossy)
    {
        var lighting = Lighting.Current;
        _shader.Use(view);
        _shader.Set("toSun", Vector3.Normalize(lighting.ToSun));
        _shader.Set("toCameraAndLit", new Vector4(-view.Forward, isLit ? 1 : 0));
        _shader.Set("sunColor", lighting.SunColor);
        _shader.Set("lightFromAbove", lighting.LightFromAbove);
        _shader.Set("lightFromBelow", lighting.LightFromBelow);
        // Black switches off the gloss on the ground and its patches.
        _shader.Set("sheen", isGlossy ? lighting.Reflection ?? lighting.LightFromAbove : Color.Black);
        _shader.Set("glintColor", isGlossy ? lighting.SunColor : Color.Black);
    }
}
