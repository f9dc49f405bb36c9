namespace SixRooms.Game.Platform;

/// <summary>The persisted key-value store of texts and ints. Every write is persisted at once.
/// A key holds either an int or a text; reading it as the other kind gives the default.</summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
}
