namespace Lumvane.Engine.Audio;

/// <summary>One instrument's line in a recipe.</summary>
public sealed class SoundLayer
{
    public Instrument instrument = null!;

    /// <summary>The line, in the notation of <see cref="Score"/>. A long one is split into several entries.</summary>
    public List<string> notes = [];

    /// <summary>The beat on which the line starts.</summary>
    public float at;

    /// <summary>Decibels, relative to the other layers. The clip as a whole is brought to the standard loudness.</summary>
    public float gain;

    /// <summary>-1 is left, 1 is right.</summary>
    public float pan;

    /// <summary>Semitones added to every note.</summary>
    public float transpose;

    /// <summary>How many times the line is played.</summary>
    public int repeat = 1;

    /// <summary>Each note comes up to this many seconds late: a little for a human touch, a lot for crackles and rattles.</summary>
    public float scatter;

    /// <summary>Each note strays up to this many semitones from its pitch.</summary>
    public float wander;

    internal List<Note> Notes() => Score.Parse(string.Join(' ', Enumerable.Repeat(string.Join(' ', notes), repeat)));

    /// <summary>Seconds from the clip's start until the line has died away.</summary>
    internal float End(float beat) =>
        Notes().Select(note => (at + note.Start) * beat + scatter + instrument.Sounding(note.Beats * beat)).DefaultIfEmpty().Max();
}
