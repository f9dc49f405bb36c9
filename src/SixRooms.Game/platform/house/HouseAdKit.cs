using SixRooms.Game.Core;

namespace SixRooms.Game.Platform.House;

public enum AdCardKind { Interstitial, Rewarded }

/// <summary>A full-screen advertisement card on show.</summary>
public sealed class AdCard
{
    internal AdCard(AdCardKind kind, float closableAfter, float rewardAfter)
    {
        Kind = kind;
        ClosableAfter = closableAfter;
        RewardAfter = rewardAfter;
    }

    public AdCardKind Kind { get; }
    public float Elapsed { get; internal set; }
    public float ClosableAfter { get; }
    public float RewardAfter { get; }
    public bool RewardEarned { get; internal set; }

    /// <summary>The card's close button works (the interstitial after its wait; the rewarded card at any time,
    /// though closing it before the countdown ends forfeits the reward).</summary>
    public bool CanClose => Elapsed >= ClosableAfter;

    /// <summary>Whole seconds left on the rewarded countdown.</summary>
    public int SecondsLeft => Kind == AdCardKind.Rewarded && !RewardEarned ? (int)MathF.Ceiling(RewardAfter - Elapsed) : 0;

    /// <summary>Which of the game's pictures the card shows (its Japanese twin when the kit speaks Japanese).</summary>
    public string Picture => ScreenLanguage.For(Kind == AdCardKind.Rewarded ? HouseAdKit.RewardedPicture : HouseAdKit.InterstitialPicture, Japanese);

    internal bool Japanese { get; set; }

    internal Action? OnClosed;
    internal Action? OnReward;
}

/// <summary>The game's own advertising kit: its advertisements are cards for the game's other chapters.
/// The rewarded card counts down five seconds and the reward is earned when it ends; the interstitial
/// can be closed at once, and is shown at most once in <see cref="InterstitialGapSeconds"/> of play, as
/// advertising kits cap how often a player sees one; the banner is a strip along the bottom. With fill turned off no
/// advertisement ever loads. While a card covers the screen the host stands the game's clock still.</summary>
public sealed class HouseAdKit : IAdKit
{
    public const string RewardedPicture = "ADS/REWARDED";
    public const string InterstitialPicture = "ADS/INTERSTITIAL";
    public const string BannerPicture = "ADS/BANNER";
    public const float RewardSeconds = 5f;
    public const float InterstitialCloseSeconds = 0f;

    /// <summary>The least play time between two interstitials.</summary>
    public const float InterstitialGapSeconds = 240f;

    private double playSeconds;
    private double? lastInterstitialAt;

    /// <summary>An interstitial may be shown now: none yet, or the last one long enough ago.</summary>
    public bool InterstitialDue => lastInterstitialAt is not { } last || playSeconds - last >= InterstitialGapSeconds;

    /// <summary>The close button of a card, in the reference frame.</summary>
    public static readonly RefRect CloseButton = new(590, 1150, 110, 110);

    private readonly List<Banner> banners = new();
    private Action? pendingInit;

    public HouseAdKit(bool fill = true) => Fill = fill;

    /// <summary>The banner's picture in the language shown.</summary>
    public string BannerPictureShown => ScreenLanguage.For(BannerPicture, Japanese());

    /// <summary>Whether the cards are shown in Japanese (the host asks the device).</summary>
    public Func<bool> Japanese { get; set; } = () => false;

    /// <summary>Whether advertisements are available at all.</summary>
    public bool Fill { get; set; }

    public bool Initialized { get; private set; }
    public AdCard? ActiveCard { get; private set; }
    public bool IsCovering => ActiveCard != null;

    /// <summary>Banners loaded and not destroyed.</summary>
    public IReadOnlyList<IBannerAd> ShownBanners => banners.Where(b => b.Shown).ToArray();

    /// <summary>Advertisements requested so far, for the log and tests.</summary>
    public int Requests { get; private set; }

    public void Initialize(Action onComplete)
    {
        pendingInit = onComplete;
    }

    public IBannerAd CreateBanner(string adUnitId, AdPosition position)
    {
        var b = new Banner(this);
        banners.Add(b);
        return b;
    }

    public IInterstitialAd CreateInterstitial(string adUnitId) => new Interstitial(this);
    public IRewardedAd CreateRewarded(string adUnitId) => new Rewarded(this);

    /// <summary>Advance the card's own clock, in real seconds.</summary>
    public void Update(float dt)
    {
        if (pendingInit != null)
        {
            Initialized = true;
            var f = pendingInit;
            pendingInit = null;
            f();
        }
        var card = ActiveCard;
        if (card == null)
        {
            playSeconds += dt;
            return;
        }
        card.Elapsed += dt;
        if (card.Kind == AdCardKind.Rewarded && !card.RewardEarned && card.Elapsed >= card.RewardAfter)
        {
            card.RewardEarned = true;
            card.OnReward?.Invoke();
        }
    }

    /// <summary>The player pressed the card's close button; nothing happens before it may close.</summary>
    public bool CloseCard()
    {
        var card = ActiveCard;
        if (card == null || !card.CanClose) return false;
        ActiveCard = null;
        card.OnClosed?.Invoke();
        return true;
    }

    /// <summary>A tap on the card, in the reference frame: the close button closes it.</summary>
    public bool Tap(float x, float y) => CloseButton.Contains(x, y) && CloseCard();

    private void ShowCard(AdCard card)
    {
        if (ActiveCard != null) return;
        card.Japanese = Japanese();
        ActiveCard = card;
    }

    private sealed class Banner(HouseAdKit kit) : IBannerAd
    {
        public bool Shown { get; private set; }

        public void Load(AdRequest request)
        {
            kit.Requests++;
            Shown = kit.Fill;
        }

        public void Destroy()
        {
            Shown = false;
            kit.banners.Remove(this);
        }
    }

    private sealed class Interstitial(HouseAdKit kit) : IInterstitialAd
    {
        private bool destroyed;
        public bool IsLoaded { get; private set; }
        public event Action? Closed;

        public void Load(AdRequest request)
        {
            kit.Requests++;
            IsLoaded = kit.Fill && !destroyed;
        }

        public void Show()
        {
            if (!IsLoaded || !kit.InterstitialDue) return;
            IsLoaded = false;
            kit.lastInterstitialAt = kit.playSeconds;
            kit.ShowCard(new AdCard(AdCardKind.Interstitial, InterstitialCloseSeconds, 0) { OnClosed = () => Closed?.Invoke() });
        }

        public void Destroy()
        {
            destroyed = true;
            IsLoaded = false;
        }
    }

    private sealed class Rewarded(HouseAdKit kit) : IRewardedAd
    {
        public bool IsLoaded { get; private set; }
        public event Action? EarnedReward;

        public void Load(AdRequest request)
        {
            kit.Requests++;
            IsLoaded = kit.Fill;
        }

        public void Show()
        {
            if (!IsLoaded) return;
            IsLoaded = false;
            kit.ShowCard(new AdCard(AdCardKind.Rewarded, 0, RewardSeconds) { OnReward = () => EarnedReward?.Invoke() });
        }
    }
}
