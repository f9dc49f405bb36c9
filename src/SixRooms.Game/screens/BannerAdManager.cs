using SixRooms.Game.Platform;

namespace SixRooms.Game.Screens;

/// <summary>The banner along the bottom edge of a screen, and the one place where the advertising kit is
/// initialised. The screen that carries it destroys it when the screen goes away, so banners never pile up.</summary>
public sealed class BannerAdManager
{
    /// <summary>The initialisation's completion handler: nothing to do, one object for the whole game.</summary>
    private static readonly Action InitializationComplete = () => { };

    private readonly IAdKit kit;

    public string adUnitId = AdSettings.BannerUnitId;
    public IBannerAd? bannerView;

    public BannerAdManager(IAdKit kit) => this.kit = kit;

    /// <summary>Initialise the kit and request the banner at once, without waiting for the initialisation.</summary>
    public void Start()
    {
        kit.Initialize(InitializationComplete);
        RequestBanner();
    }

    public void RequestBanner()
    {
        bannerView = kit.CreateBanner(adUnitId, AdPosition.Bottom);
        bannerView.Load(AdRequest.Empty());
    }

    /// <summary>The screen goes away: the banner goes with it.</summary>
    public void Destroy()
    {
        bannerView?.Destroy();
        bannerView = null;
    }
}
