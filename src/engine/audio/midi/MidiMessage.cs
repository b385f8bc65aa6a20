namespace Quovia.Engine.Audio;

public enum MidiMessageKind { Other, NoteOn, NoteOff, Controller, Tempo }

/// <summary>One event of a MIDI track.</summary>
/// <param name="DeltaTicks">The ticks since the event before it.</param>
/// <param name="Channel">From 0 to 15.</param>
/// <param name="Number">The note or the controller.</param>
/// <param name="Value">The velocity, the controller's value, or the tempo in microseconds per quarter note.</param>
public readonly record struct MidiMessage(int DeltaTicks, MidiMessageKind Kind, int Channel = 0, int Number = 0, int Value = 0);
