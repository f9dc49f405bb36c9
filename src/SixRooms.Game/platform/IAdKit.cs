/*
 * Lets the game request advertisements without naming the kit behind them: the kit creates one,
 * the caller loads it, and full-screen kinds are shown once IsLoaded is true.
 */
namespace SixRooms.Game.Platform;

public enum AdPosition { Bottom }

/// <summary>The advertising kit.</summary>
public interface IAdKit
{
    /// <summary>
    /// HouseAdKit runs onComplete in its next Update, not inside this call.
    /// </summary>
    void Initialize(Action onComplete);
    IBannerAd CreateBanner(string adUnitId, AdPosition position);
    IInterstitialAd CreateInterstitial(string adUnitId);
    IRewardedAd CreateRewarded(string adUnitId);
}

/// <summary>An advertisement request (empty: no targeting).</summary>
public sealed class AdRequest
{
    public static AdRequest Empty() => new();
}

public interface IBannerAd
{
    void Load(AdRequest request);
    void Destroy();
}

public interface IInterstitialAd
{
    void Load(AdRequest request);
    bool IsLoaded { get; }
    /// <summary>
    /// In HouseAdKit this uses up the load, so showing again needs another Load.
    /// </summary>
    void Show();
    event Action Closed;
    void Destroy();
}

public interface IRewardedAd
{
    void Load(AdRequest request);
    bool IsLoaded { get; }
    void Show();
    /// <summary>
    /// HouseAdKit raises this when the five-second countdown ends, with the card still open;
    /// closing at three seconds raises nothing.
    /// </summary>
    event Action EarnedReward;
}
