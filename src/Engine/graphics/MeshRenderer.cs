namespace Engine;

/// <summary>Shows a mesh at its object. Renderers that share a mesh and a material are drawn together, as instances.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);
}
