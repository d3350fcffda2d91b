namespace Wayhold.Engine.Desktop;

/// <summary>Draws the queued meshes under the sun and the ambient light.</summary>
internal sealed class MeshPass(GpuDevice gpu, MeshQueue queue, ShadowPass shadows)
{
    private readonly ShaderProgram _plain = new(gpu, "Mesh");
    private readonly ShaderProgram _shadowed = new(gpu, "Mesh", "SHADOWED");

    public void Draw(MeshLayer layer, in FieldView view)
    {
        gpu.SetState(layer is MeshLayer.Solid or MeshLayer.Ground ? DrawState.Solid : DrawState.SeeThrough);

        (ShaderProgram Shader, bool IsLit)? inUse = null;
        foreach (var batch in queue.Batches)
        {
            if (batch.Layer != layer)
                continue;

            var shader = batch.Shadow == ShadowRole.Receives ? _shadowed : _plain;
            if (inUse != (shader, batch.IsLit))
                Use(shader, view, batch.IsLit);

            inUse = (shader, batch.IsLit);
            batch.Mesh.Surface.Draw(queue.Instances, batch.First, batch.Count);
        }
    }

    private void Use(ShaderProgram shader, in FieldView view, bool isLit)
    {
        var lighting = Lighting.Current;
        shader.Use(view);
        shader.Set("toSun", Vector3.Normalize(lighting.ToSun));
        shader.Set("toCameraAndLit", new Vector4(-view.Forward, isLit ? 1 : 0));
        shader.Set("sunColor", lighting.SunColor);
        shader.Set("lightFromAbove", lighting.LightFromAbove);
        shader.Set("lightFromBelow", lighting.LightFromBelow);
        shader.Set("sheen", lighting.Reflection ?? lighting.LightFromAbove);
        shadows.Bind(shader);
    }
}
