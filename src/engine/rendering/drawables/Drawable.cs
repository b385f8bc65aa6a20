namespace Quovia.Engine.Rendering;

/// <summary>A component that cameras see. While enabled, it is asked to draw once for each camera that shows its layer.</summary>
public abstract class Drawable : SceneComponent, IRehearses
{
    /// <summary>Shared with whatever else uses them. A mesh is drawn once with each.</summary>
    public Material?[] Materials = [null];

    /// <summary>Multiplies the colour at no cost: unlike overrides, it lets equal meshes be drawn together.</summary>
    public Color Tint = Color.White;

    /// <summary>Higher is drawn later, whatever the distance.</summary>
    public int SortingOrder;

    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set
        {
            if (Materials.Length == 0)
                Materials = [null];
            Materials[0] = value;
        }
    }

    /// <summary>The first material, made this drawable's alone at the first time of asking.</summary>
    public Material OwnMaterial => OwnMaterialAt(0);

    /// <summary>Values that take the place of the material's, for this drawable only.</summary>
    public ShaderValues? Overrides { get; set; }

    /// <summary>The box around it in the world.</summary>
    public virtual Bounds Bounds => new(Node.Position, Vector3.Zero);

    internal int Slot { get; set; }

    public Material OwnMaterialAt(int index)
    {
        var material = Materials[index] ?? RenderSystem.Current.PlainMaterial;
        if (material.Owner != this)
        {
            material = material.Copy();
            material.Owner = this;
        }

        return Materials[index] = material;
    }

    public abstract void Draw(DrawList list);

    public virtual void Rehearse(DrawList list) => list.Rehearse(Material);

    protected override void OnEnabled() => RenderSystem.Current.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Remove(this);
}
