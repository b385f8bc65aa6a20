/*
 * Checks the timing between the game and a sound device that runs at its own pace, first with
 * simulated request times and then with a real second thread.
 */
namespace Quovia.Tests;

public class SoundDeviceTests
{
    const int Block = 256;

    [Theory]
    [InlineData(48_005), InlineData(47_400)]
    public void The_clock_runs_smoothly_through_uneven_requests_and_keeps_time_when_they_stop(double deviceRate)
    {
        var desk = new MixingDesk();
        var clock = new OutputClock(desk);
        var dice = new Dice(5);
        long heard = 0;

        // The device has a pace of its own, asks up to 4 ms early or late, and is away from 10 s to 12 s.
        for (double due = 0; due < 20; due += Block / deviceRate)
        {
            // Each request mixes one block, so the gap from 10 s to 12 s leaves the desk standing
            // while the clock is still read.
            if (due is < 10 or > 12)
            {
                clock.OnRequest(due + dice.Range(-0.004f, 0.004f), queuedFrames: 2 * Block);
                desk.Mix(new Vector2[Block]);
            }

            long before = heard;
            heard = clock.Read(due);
            Assert.True(heard >= before);
            // After 2 s to settle, the clock must show the frames requested so far less the two
            // blocks still queued. At 5 s and 48,005 Hz that is 240,025 - 512 = 239,513.
            if (due is > 2 and < 10)
                Assert.Equal(due * deviceRate - 2 * Block, heard, tolerance: 48.0);
            // Without requests the clock goes on at the nominal rate, by the length of one step in
            // seconds times MixingDesk.Rate.
            if (due is > 10 and < 12)
                Assert.Equal(Block * MixingDesk.Rate / deviceRate, heard - before, tolerance: 20.0);
            // NextFrame already includes the block mixed in this step, so three blocks are
            // subtracted here, not two. The gap rules out counting from due.
            if (due > 16)
                Assert.Equal(desk.NextFrame - 3 * Block, heard, tolerance: 48.0);
        }
    }

    [Fact]
    public void A_device_on_another_thread_never_loses_the_beginning_of_a_sound()
    {
        const int Plays = 3000;
        var device = new RacingDevice();
        using var host = new HeadlessHost(equip: folder => new Machine { DataFolder = folder, Sound = device });
        // The clip is a single sample, so losing its beginning loses the whole click and the count
        // falls short.
        var click = SoundClip.FromSamples("Click", [1]);
        var source = host.Stage.ActiveScene.Add(Node("Source", new SoundSource { Clip = click })).Get<SoundSource>()!;

        var thread = new Thread(device.Run) { IsBackground = true };
        thread.Start();
        for (int i = 0; i < Plays; i++)
        {
            source.Play();
            while (!source.IsStopped)
                host.Step();
        }
        device.IsOpen = false;
        // Joining before Clicks is read makes the device thread's last additions visible, and it
        // ends the mixing before the host is disposed.
        thread.Join();

        Assert.Equal(Plays, device.Clicks);
    }

    sealed class RacingDevice : ISoundDevice
    {
        /// <summary>
        /// Volatile, because the test thread clears it while the device thread polls it in its
        /// loop.
        /// </summary>
        public volatile bool IsOpen = true;

        public int Clicks { get; private set; }

        public MixingDesk Desk { get; } = new();

        public MixingMode Mixing => MixingMode.RealTime;

        public long Advance(double realSeconds) => Desk.NextFrame;

        public void Run()
        {
            var block = new Vector2[64];
            while (IsOpen)
            {
                Desk.Mix(block);
                Clicks += block.Count(frame => frame == Vector2.One);
            }
        }
    }
}
