namespace Pawvale.Engine;

/// <summary>What one renderer changes about its material, by the properties' names, without leaving its batch.</summary>
public sealed class MaterialProperties
{
    /// <summary>"_TintColor": the colour that the surface is drawn toward, by as much as its alpha says.</summary>
    public Color TintColor { get; private set; }

    /// <summary>"_Saturation": 0 is grey, 1 as authored.</summary>
    public float Saturation { get; private set; } = 1;

    /// <summary>"_RimOpacity": the material's own until it is set.</summary>
    public float? RimOpacity { get; private set; }

    /// <summary>The offset of the texture "_Diffuse".</summary>
    public Vector2 DiffuseOffset { get; private set; }

    public void SetColor(string name, Color value) => TintColor = name == "_TintColor" ? value : throw Unknown(name);

    public void SetTextureOffset(string name, Vector2 value) => DiffuseOffset = name == "_Diffuse" ? value : throw Unknown(name);

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case "_Saturation": Saturation = value; break;
            case "_RimOpacity": RimOpacity = value; break;
            default: throw Unknown(name);
        }
    }

    private static ArgumentException Unknown(string name) => new($"Materials have no such property \"{name}\".", nameof(name));
}
