namespace Mosslight.Engine.Graphics;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Behaviour
{
    private PropertyBlock? _properties;
    private Material? _ownMaterial;

    /// <summary>A material for each sub-mesh. Other renderers may be using the same ones.</summary>
    public Material[] SharedMaterials { get; set; } = [];

    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set => SharedMaterials = value is null ? [] : [value];
    }

    /// <summary>This renderer's own material, copied from the shared one when first read.</summary>
    public Material Material
    {
        get
        {
            if (_ownMaterial is not null && _ownMaterial == SharedMaterial)
                return _ownMaterial;

            _ownMaterial = new Material(SharedMaterial ?? GraphicsModule.Current.SpriteMaterial);
            SharedMaterials = [_ownMaterial, .. SharedMaterials.Skip(1)];
            return _ownMaterial;
        }
    }

    /// <summary>Values that win over the material's for this renderer alone.</summary>
    public PropertyBlock Properties => _properties ??= new PropertyBlock();

    /// <summary>Among transparent things, higher is drawn later whatever the distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    internal PropertyBlock? PropertiesIfAny => _properties;

    /// <summary>Its place in the module's list of enabled renderers.</summary>
    internal int Slot { get; set; } = -1;

    protected override void OnEnabled() => GraphicsModule.Current.Add(this);

    protected override void OnDisabled() => GraphicsModule.Current.Remove(this);
}
