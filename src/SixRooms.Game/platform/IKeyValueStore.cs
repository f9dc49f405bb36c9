namespace SixRooms.Game.Platform;

/// <summary>The persisted key-value store of texts and ints. A write is persisted before the call returns, or, inside
/// <see cref="InOneCommit"/>, before the group returns. A key holds either an int or a text; reading it as the other
/// kind gives the default.</summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);

    /// <summary>Runs <paramref name="writes"/> as one commit: when it returns, every write in it is persisted,
    /// and a process that dies before then leaves none of them. Reads inside see the writes made so far.
    /// A group inside a group joins the outer one.</summary>
    void InOneCommit(Action writes);
}
