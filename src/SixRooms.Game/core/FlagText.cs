namespace SixRooms.Game.Core;

/// <summary>How a bool is kept in the store: the text "True" or "False"; only exactly "True" reads as true.</summary>
public static class FlagText
{
    public const string True = "True";
    public const string False = "False";

    public static bool Parse(string? text) => string.Equals(text, True, StringComparison.Ordinal);

    public static string Format(bool value) => value ? True : False;
}
