namespace Quovia.Tests;

/// <summary>A stage whose sound is really mixed, with all of the output kept.</summary>
public abstract class HeardTest : StageTest
{
    protected HeardTest() : this(new SilentSoundDevice(mixes: true)) { }

    HeardTest(SilentSoundDevice device) : base(folder => new Machine { DataFolder = folder, Sound = device }) =>
        device.Mixed += block => Output.AddRange(block);

    protected List<Vector2> Output { get; } = [];

    protected int FirstSound => Output.FindIndex(frame => frame != Vector2.Zero);
}
