namespace Strivo.Game.Services.Ads;

/// <summary>Put on an object that must go once adverts are removed, as a remove-ads button does.</summary>
public sealed class DestroyObjectsBasedOnRemoveads : Component
{
    protected override void OnFrame()
    {
        if (!AdConstants.shouldDisplayAds())
        {
            Object.Destroy();
        }
    }
}
