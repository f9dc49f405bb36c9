namespace SixRooms.Game.Platform;

/// <summary>The game's settings: the three advertisement unit identifiers and the two privacy-policy pages.</summary>
public static class AdSettings
{
    public const string BannerUnitId = "six-rooms-house-banner";
    public const string InterstitialUnitId = "six-rooms-house-interstitial";
    public const string RewardedUnitId = "six-rooms-house-rewarded";
    public const string PrivacyPolicyEnglish = "https://six-rooms.example.org/privacy/en";
    public const string PrivacyPolicyJapanese = "https://six-rooms.example.org/privacy/ja";
}
