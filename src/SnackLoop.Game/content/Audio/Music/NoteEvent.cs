namespace Tumble.Content.Audio.Music;

/// <summary>One note of a part: where it starts and how long it lasts on the step grid, and its pitch.</summary>
/// <param name="Step">Grid step the note starts on, counted from the start of the loop.</param>
/// <param name="Length">Grid steps the note lasts.</param>
/// <param name="Midi">MIDI note number (60 is middle C).</param>
internal readonly record struct NoteEvent(int Step, int Length, int Midi);
