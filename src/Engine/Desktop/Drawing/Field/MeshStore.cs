/*
 * Uploads a mesh when it is first asked for and stamps it with the current frame at each request.
 * BeginFrame moves the count on and now and then disposes of meshes left unused. Numbers are not
 * given out twice, so they can serve as sort keys.
 */
namespace Wayhold.Engine.Desktop;

/// <summary>Keeps meshes in video memory for as long as they keep being drawn, and a while longer.</summary>
internal sealed class MeshStore(GpuDevice gpu)
{
    private const int FramesKeptUnused = 3600;
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<Mesh, GpuMesh> _uploaded = [];
    private int _meshCount;
    private long _frame;

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            if (!_uploaded.TryGetValue(mesh, out var uploaded))
                _uploaded[mesh] = uploaded = new GpuMesh(gpu, mesh, _meshCount++);

            uploaded.LastFrameUsed = _frame;
            return uploaded;
        }
    }

    public void BeginFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        // A mesh last used in frame 0 survives the sweep at 3600 and goes at 3660.
        foreach (var (mesh, uploaded) in _uploaded)
        {
            if (_frame - uploaded.LastFrameUsed > FramesKeptUnused && _uploaded.Remove(mesh))
                uploaded.Dispose();
        }
    }
}
