/*
 * Builds four tunes by laying several voices over one another in a single Synth buffer. Each tune
 * sizes its buffer from a beat count, then calls Line once per voice, all starting at time 0, with
 * a callback that chooses the instrument. Line reads the note text and Midi turns names into
 * numbers. Normalize comes last, since the voices add up in the shared buffer. Clips lists the
 * tunes by name.
 */
namespace SixRooms.Art.Sound;

/// <summary>The game's tunes, written as note lists ("C5:1" is C in octave 5 for one beat, "r:1" a rest).</summary>
internal static class Music
{
    /// <summary>Places a line of notes from time <paramref name="at"/> and returns where it ends.</summary>
    public static float Line(Synth s, float at, float beat, string notes, Action<Synth, float, float, float> play)
    {
        float t = at;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            // A token without ":" lasts one beat. The invariant culture keeps a length such as
            // "1.5" readable on systems that use a decimal comma.
            float beats = parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
            // A rest plays nothing but still moves time on below. Names joined by "+" start
            // together: at a beat of 0.42, "C3+G3:3" plays 48 and 55 for 1.26 seconds, and t
            // advances by 1.26 once.
            if (parts[0] != "r")
                foreach (var name in parts[0].Split('+')) play(s, t, Midi(name), beats * beat);
            t += beats * beat;
        }
        return t;
    }

    /// <summary>A note name ("C5", "F#4", "Bb3") as a MIDI number (C4 is 60).</summary>
    public static int Midi(string name)
    {
        // Only capital letters name notes, so a lowercase b in second place can mean flat.
        int semitone = name[0] switch { 'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => throw new FormatException(name) };
        int i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        int octave = int.Parse(name.AsSpan(i));
        // "F#4" gives 12 * 5 + 6 = 66 and "Bb3" gives 12 * 4 + 10 = 58.
        return 12 * (octave + 1) + semitone;
    }

    /// <summary>The title: a warm music-box waltz over soft chords, about 14 s.</summary>
    public static Synth Title()
    {
        const float beat = 0.42f;
        // Chords and bass fill 33 beats, and the extra 1.2 seconds let the ending ring. The
        // melody's last C6 starts at beat 33, together with the two closing notes below, and is
        // cut off by the buffer's end.
        var s = new Synth(beat * 33 + 1.2f, 2);
        Line(s, 0, beat, "E5:1 G5:1 C6:1 B5:2 G5:1 A5:1 G5:1 E5:1 D5:3 " +
                         "F5:1 A5:1 D6:1 C6:2 A5:1 G5:1 E5:1 D5:1 C5:3 " +
                         "E5:1 G5:1 E6:1 D6:2 C6:1 B5:1 A5:1 B5:1 C6:3",
            (x, t, m, d) => x.MusicBox(t, m, 0.35f, Math.Max(0.8f, d * 1.6f)));
        Line(s, 0, beat, "C3+G3:3 E3+G3:3 F3+A3:3 G3+B3:3 D3+F3:3 F3+A3:3 G3+C4:3 C3+G3:3 C3+E3:3 F3+A3:3 G3+B3:3",
            (x, t, m, d) => x.Pad(t, m, d, 0.09f));
        Line(s, 0, beat, "C2:3 E2:3 F2:3 G2:3 D2:3 F2:3 G2:3 C2:3 C2:3 F2:3 G2:3",
            (x, t, m, d) => x.Bass(t, m, d, 0.18f));
        s.MusicBox(beat * 33, 72, 0.3f, 1.2f).MusicBox(beat * 33, 84, 0.2f, 1.2f);
        return s.Normalize(0.75f);
    }

    /// <summary>The ending: slower, fuller, a little triumphant, about 20 s.</summary>
    public static Synth Ending()
    {
        const float beat = 0.5f;
        // The accompaniment takes 40 beats, or 20 seconds; the last 1.5 hold the closing Ring and
        // the rest of the melody's final C5, which enters at beat 38.
        var s = new Synth(beat * 40 + 1.5f, 3);
        Line(s, 0, beat, "G4:1 C5:1 E5:1 G5:2 E5:1 F5:1 A5:1 G5:2 E5:2 " +
                         "F5:1 E5:1 D5:1 C5:2 A4:1 B4:1 D5:1 G5:4 " +
                         "G4:1 C5:1 E5:1 G5:2 C6:1 B5:1 A5:1 G5:2 F5:1 E5:1 D5:1 E5:1 C5:6",
            (x, t, m, d) => { x.MusicBox(t, m, 0.3f, Math.Max(1f, d * 1.5f)); x.Pluck(t, Math.Min(1.2f, d * 1.2f), Synth.Pitch(m - 12), 0.12f); });
        Line(s, 0, beat, "C4+E4:4 F4+A4:4 C4+G4:4 F4+A4:4 D4+F4:4 G3+B3+D4:4 C4+E4:4 A3+C4:4 D4+F4:4 C4+E4+G4:4",
            (x, t, m, d) => x.Pad(t, m, d, 0.07f));
        Line(s, 0, beat, "C3:4 F2:4 C3:4 F2:4 D3:4 G2:4 C3:4 A2:4 G2:4 C3:4",
            (x, t, m, d) => x.Bass(t, m, d, 0.2f));
        s.Ring(beat * 40, 1.5f, Synth.Pitch(84), 0.2f, 0.6f, 1, 2, 3);
        return s.Normalize(0.75f);
    }

    /// <summary>The garden: a light pentatonic loop of mallets and birds, about 13 s (it loops).</summary>
    public static Synth Garden()
    {
        const float beat = 0.4f;
        // Both voices add up to exactly 32 beats and there is no tail, so the loop restarts in
        // time. A changed note length must be balanced within its line.
        var s = new Synth(beat * 32, 4);
        Line(s, 0, beat, "G5:1 E5:1 D5:1 E5:1 G5:2 A5:1 G5:1 E5:1 D5:1 C5:2 D5:2 E5:2 " +
                         "G5:1 A5:1 C6:1 A5:1 G5:2 E5:1 D5:1 E5:1 G5:1 D5:2 C5:4",
            (x, t, m, d) => x.Mallet(t, m, 0.3f, Math.Max(0.4f, d)));
        Line(s, 0, beat, "C3+G3:4 A2+E3:4 F2+C3:4 G2+D3:4 C3+G3:4 A2+E3:4 F2+C3:4 G2+D3:2 C3+G3:2",
            (x, t, m, d) => x.Pad(t, m, d, 0.08f));
        // Each bird is two rising chirps placed a quarter beat off the pulse: 2.1 / 0.4 = 5.25.
        foreach (var t in new[] { 2.1f, 7.3f, 10.9f })
            s.Tone(t, 0.12f, 3200, 4200, Wave.Sine, 0.06f, 0.01f, 0.05f).Tone(t + 0.15f, 0.12f, 3400, 4400, Wave.Sine, 0.05f, 0.01f, 0.05f);
        return s.Normalize(0.7f);
    }

    /// <summary>The dance: a bouncy loop with drums, about 8 s (it loops).</summary>
    public static Synth Dance()
    {
        const float beat = 0.25f;
        var s = new Synth(beat * 32, 6);
        Line(s, 0, beat, "C5:1 E5:1 G5:1 E5:1 A5:2 G5:2 F5:1 A5:1 C6:1 A5:1 G5:4 " +
                         "E5:1 G5:1 C6:1 G5:1 F5:2 D5:2 E5:1 D5:1 C5:2 C5:4",
            (x, t, m, d) => x.Tone(t, d * 0.9f, Synth.Pitch(m), null, Wave.Square, 0.1f, 0.005f, d * 0.5f));
        Line(s, 0, beat, "C3:2 G2:2 C3:2 G2:2 F2:2 C3:2 G2:2 D3:2 C3:2 G2:2 F2:2 A2:2 G2:2 B2:2 C3:4",
            (x, t, m, d) => x.Bass(t, m, d, 0.25f));
        // In each group of four beats the kick takes the first and the snare the third, while the
        // hat plays on every beat. The 32 steps match the length of the melody and bass.
        for (int i = 0; i < 32; i++)
        {
            if (i % 4 == 0) s.Drum(i * beat, "kick");
            if (i % 4 == 2) s.Drum(i * beat, "snare");
            s.Drum(i * beat, "hat", 0.2f);
        }
        return s.Normalize(0.75f);
    }
}
