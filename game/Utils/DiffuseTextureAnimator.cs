/*
 * Adds to a texture offset each frame and writes it to the material properties fetched at start;
 * without a renderer it logs one error and changes nothing visible.
 */
namespace Pawvale.Utils;

/// <summary>Scrolls the surface pattern of the renderer on its object.</summary>
public sealed class DiffuseTextureAnimator : Component
{
    private MaterialProperties? material;
    private Vector2 offset;

    public Vector2 ScrollDirection { get; init; } = Vector2.UnitX;
    public float ScrollSpeed { get; init; } = 1;

    protected override void OnStarted()
    {
        material = SceneObject.Get<MeshRenderer>()?.Properties;
        if (material is null)
            Log.Error($"DiffuseTextureAnimator: No renderer found on {SceneObject.Name}");
    }

    protected override void OnFrame()
    {
        // Frame time keeps the speed independent of frame rate.
        offset += ScrollDirection * ScrollSpeed * Time.Delta;
        material?.SetTextureOffset("_Diffuse", offset);
    }
}
