namespace Velquarin.Quovia;

/// <summary>The place for a publisher's own touches to a build.</summary>
public class BrandingModule : AssetRecord
{
    public virtual void ApplyBrand() { }
}
