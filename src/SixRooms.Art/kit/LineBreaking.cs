namespace SixRooms.Art;

/// <summary>Where a line of text may break. Latin text and Japanese written with spaces between its words (as the
/// game's children's Japanese is) break only at spaces. Japanese without spaces breaks between characters, but
/// never so that a line starts with a small kana, the long-vowel mark, a closing bracket or punctuation, nor ends
/// with an opening bracket.</summary>
public static class LineBreaking
{
    /// <summary>Characters no line may start with.</summary>
    public const string NoLineStart = "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿー〜～、。，．,.！？!?・：；:;…‥」』）］｝〉》】〕’”)]}%％";

    /// <summary>Characters no line may end with.</summary>
    public const string NoLineEnd = "「『（［｛〈《【〔‘“([{";

    public static bool IsWide(char c) => c >= 0x2E80;

    /// <summary>The pieces a paragraph is laid out in: a line breaks only between two pieces, and a piece that
    /// starts with spaces loses them at the start of a line.</summary>
    public static IEnumerable<string> Tokens(string paragraph)
    {
        // Words between spaces, wherever the text has spaces: a word is never broken.
        if (paragraph.Contains(' ') || paragraph.Contains('\u3000') || !paragraph.Any(IsWide))
        {
            int i = 0;
            while (i < paragraph.Length)
            {
                int k = i;
                while (k < paragraph.Length && IsSpace(paragraph[k])) k++;
                while (k < paragraph.Length && !IsSpace(paragraph[k])) k++;
                yield return paragraph[i..k];
                i = k;
            }
            yield break;
        }
        // Japanese without spaces: one character at a time, with what may not start a line kept on the piece
        // before it, and what may not end a line kept on the piece after it. Latin runs inside stay whole.
        int at = 0;
        while (at < paragraph.Length)
        {
            int j = at;
            while (j < paragraph.Length && NoLineEnd.Contains(paragraph[j])) j++;
            if (j < paragraph.Length)
            {
                if (IsWide(paragraph[j])) j++;
                else while (j < paragraph.Length && !IsWide(paragraph[j]) && !NoLineEnd.Contains(paragraph[j])) j++;
            }
            while (j < paragraph.Length && NoLineStart.Contains(paragraph[j])) j++;
            yield return paragraph[at..j];
            at = j;
        }
    }

    /// <summary>What is wrong with the way <paramref name="lines"/> break <paramref name="paragraph"/> (empty when
    /// nothing is): a line that starts or ends where it may not, or a word with spaces round it broken.</summary>
    public static IEnumerable<string> Faults(string paragraph, IReadOnlyList<string> lines)
    {
        for (int i = 1; i < lines.Count; i++)
        {
            string before = lines[i - 1], after = lines[i];
            if (after.Length > 0 && NoLineStart.Contains(after[0])) yield return $"a line starts with '{after[0]}': \"{after}\"";
            if (before.Length > 0 && NoLineEnd.Contains(before[^1])) yield return $"a line ends with '{before[^1]}': \"{before}\"";
        }
        bool spaced = paragraph.Contains(' ') || paragraph.Contains('\u3000');
        if (spaced && lines.Count > 1)
        {
            var words = paragraph.Split(new[] { ' ', '\u3000' }, StringSplitOptions.RemoveEmptyEntries);
            var laid = lines.SelectMany(l => l.Split(new[] { ' ', '\u3000' }, StringSplitOptions.RemoveEmptyEntries)).ToArray();
            if (!words.SequenceEqual(laid)) yield return "a word is broken: " + string.Join(" / ", lines);
        }
    }

    private static bool IsSpace(char c) => c is ' ' or '\u3000';
}
