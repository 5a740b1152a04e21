/*
 * Tests how a race is recorded and played back: the bytes of recode.bin (eight cars) and
 * ghost_w.bin (one car), reading them whole or damaged, and racing against or watching a ghost. A
 * test that needs the engine runs in Sandbox.Run, so its lambda starts from fresh static state and
 * an empty data folder. Files are examined once the race has finished. The offset constants tie
 * the tests to the helpers: WalkFrames steps through a recorded replay, GhostFile builds a ghost
 * by hand, With and Mangle make damaged copies, and Read feeds those to a reader until it stops.
 */
using System.Reflection;
using System.Text;
using Vantak.Tools;
using static Vantak.BaseRecode.ReadError;
using static Vantak.Tests.RaceRig;

namespace Vantak.Tests;

public class RecordingTests
{
    /// <summary>
    /// The common head ends at 43 and eight car entries of 62 bytes follow: 43 + 8 × 62 = 539. This
    /// holds only for a replay of eight cars.
    /// </summary>
    private const int FirstFrame = 539;
    /// <summary>
    /// The name field is the last part of a ghost's head, so the frames begin at 57 + 50 = 107.
    /// </summary>
    private const int FirstGhostFrame = 107;
    /// <summary>
    /// Unlike replay frames, ghost frames have one fixed length, so the n-th can be found by
    /// multiplication.
    /// </summary>
    private const int GhostFrameLength = 44;
    private const int GhostNameOffset = 57;
    /// <summary>
    /// In bytes, not characters: room for 25 UTF-16 units.
    /// </summary>
    private const int NameLength = 50;

    /// <summary>
    /// "END" in UTF-16 followed by four zero bytes, ten bytes in all. A file without it counts as
    /// not complete.
    /// </summary>
    private static readonly byte[] EndBlock = Convert.FromHexString("45004E00440000000000");

    [Fact]
    public void ARaceIsRecordedInTheLayoutOfBothFiles() => Sandbox.Run(() =>
    {
        LevelInfo level = Define(ModeInfoData.RACE_RANK, laps: 2);
        Start(level, car: 20);
        Sandbox.Seconds(2);
        // The pause lies inside the recorded stretch on purpose: frames piling up while race time
        // stands still would upset the frame count checked below.
        Game.PauseRace(true);
        Sandbox.Seconds(1);
        LayerRacePausePresenter.Instance.OnBack();
        RaceRegister hero = DriveToResult().mHeroRegister;
        byte[] file = ReadFile("recode.bin");

        Assert.Equal("52004500430000000000000008", Convert.ToHexString(file[..13]));
        Assert.Equal((level.GID, 1, 2), (BitConverter.ToInt32(file, 13), file[17], file[18]));
        Assert.Equal((hero.laps[0].time, hero.laps[1].time), (BitConverter.ToSingle(file, 19), BitConverter.ToSingle(file, 27)));
        // A lap slot takes 8 bytes, with the time at its start and the nitro count 4 bytes in. The
        // counts are per lap, so only their sum matches the register's total.
        Assert.Equal(hero.TotalN2OFireCount, BitConverter.ToUInt16(file, 23) + BitConverter.ToUInt16(file, 31));
        // There are three lap slots, from 19 to 43. A race of two laps leaves the third one zero.
        Assert.Equal(new byte[8], file[35..43]);
        // The hero is the last of the eight entries, at 43 + 7 × 62 = 477.
        Assert.Equal(hero.vehicle.carInfo.GID, BitConverter.ToInt32(file, 43 + (7 * 62)));
        Assert.Equal(EndBlock, file[^10..]);

        List<(float Time, int Length)> frames = WalkFrames(file);
        // The first frame holds a long entry for all eight cars: 4 bytes of time + 8 × 28 + 6 =
        // 234. Later frames may use 13-byte entries and come out shorter.
        Assert.Equal((0, 234), frames[0]);
        Assert.Contains(frames, frame => frame.Length < 234);
        // Recording runs at 40 frames per second of race time. Frames stamped 0 are left out, and
        // the margin of 3 absorbs rounding at both ends.
        Assert.InRange(frames.Count(frame => frame.Time > 0) - (40 * hero.totalTime), -3, 3);

        byte[] ghost = ReadFile("ghost_w.bin");
        // Both files get a frame at the same moments, so the replay's frame count also gives the
        // ghost's length.
        Assert.Equal(FirstGhostFrame + (GhostFrameLength * frames.Count) + 10, ghost.Length);
        Assert.Equal((0x11, 7), (ghost[12], ghost[56]));
        Assert.Equal(file[13..43], ghost[13..43]);

        // A retry rewrites both files, and this one ends on a frame whose values are known.
        Retry();
        // With the autopilot off and no game frame stepped before Finished, the values set here
        // are the ones that the last frame stores.
        Autopilot.Engaged = false;
        (Hero.BodyRotationAngle, Hero.carSteer, Hero.carSpeedKM) = (-12.5f, -0.8f, 123.5f);
        // Pickups 0 and 2 stay on the track, which leaves the bits 1010 0000, or 0xA0, in the last
        // byte of the frame: pickup 0 is the highest bit, and a set bit means present.
        Race.npm.Pickups.Where((_, index) => index is not (0 or 2)).ToList().ForEach(Race.EatNitro);
        Race.Finished(RaceConst.RACE_FINISHED_SUCCESS);
        Assert.All((byte[][])[ReadFile("recode.bin"), ReadFile("ghost_w.bin")], bytes =>
        {
            // The retry lasts only a few frames, so a longer file would mean that the earlier
            // recording was still there or had been appended to.
            Assert.InRange(bytes.Length, 0, 3000);
            Assert.Equal((7750, 0), (BitConverter.ToUInt16(bytes.AsSpan(^19)), bytes[^17]));
            // Counted from the end, the block takes 10 bytes, so ^11 is the frame's last byte. The
            // speed before it is stored in hundredths: 123.5 becomes 12350.
            Assert.Equal((12350, 0xA0), (BitConverter.ToUInt16(bytes.AsSpan(^13)), bytes[^11]));
        });
    });

    [Fact]
    public void PickUpsPastTheEighthAreLeftOutOfTheFramesAndAloneInTheReplay() => Sandbox.Run(() =>
    {
        LevelInfo level = Define(ModeInfoData.RACE_RANK, laps: 1);
        ((string[])["LCR", "LCR", "LCR"]).CopyTo(level.TrackInfo.N2OCounts, 0);
        Start(level);
        IReadOnlyList<SceneObject> pickups = Race.npm.Pickups;
        // Ten pickups are needed so that index 9 lies beyond the eight bits of the frame's mask.
        Assert.Equal(10, pickups.Count);
        Race.EatNitro(pickups[0]);
        Race.EatNitro(pickups[9]);
        Sandbox.Seconds(2);
        Race.Finished(RaceConst.RACE_FINISHED_SUCCESS);
        // 0x7F is 0111 1111: only pickup 0 is marked as gone, and eating pickup 9 leaves no trace.
        Assert.Equal(0x7F, ReadFile("recode.bin")[^11]);

        // The replay begins with all present and then follows the frames, which know only the first eight.
        UntilResult();
        Sandbox.Until(() => !pickups[0].ActiveSelf, 10);
        Assert.Equal((true, true), (pickups[8].ActiveSelf, pickups[9].ActiveSelf));
    });

    [Fact]
    public void ALongRecordingReadsBackFrameByFrameAcrossItsWindows() => Sandbox.Run(() =>
    {
        const int Count = 30_000;
        var reader = new GhostRecode();
        reader.Init("ghost.bin");
        // The file is written where this reader looks for it, so Init has to come first.
        File.WriteAllBytes(reader.GetFilePathR(), GhostFile(Count));
        Assert.Equal(READ_ERROR_NONE, reader.ReadRecodeHead(new RecodeHead()));

        List<PBData> frame = [];
        List<int> pickUps = [];
        (int wrong, int firstWrong) = (0, -1);
        // From here to the second reading only the reader should allocate, so failures are counted
        // in the loop and asserted after it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int time = 0; time < Count; time++)
        {
            // Asking at a half second must still give the frame that began at the whole one: 7.5
            // yields frame 7. The last frame is asked for only at its exact time, as nothing
            // follows it.
            for (int half = 0; half < (time < Count - 1 ? 2 : 1); half++)
            {
                bool read = reader.ReadRecodeBody(1, time + (half * 0.5f), frame, pickUps, skip: false) == READ_ERROR_NONE;
                if (!read || frame[0].CurrentTime != time)
                {
                    (wrong, firstWrong) = (wrong + 1, firstWrong < 0 ? time : firstWrong);
                }
            }
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((0, -1), (wrong, firstWrong));

        // The frames are read into the same records and each window into the same buffer: what is left is opening the file as
        // the window slides, where a record a frame came to megabytes.
        Assert.InRange(allocated, 0, 64 * 1024);

        Assert.Equal(READ_ERROR_END, reader.ReadRecodeBody(1, Count, frame, [], skip: false));
        Assert.True(reader.IsReadEnd);
    });

    /// <summary>A reader fills the same records again, so a value left out of the copy or the clearing would carry over.</summary>
    [Fact]
    public void ARecordCopiesEveryValueAndClearsToANewOne()
    {
        PropertyInfo[] values = typeof(PBData).GetProperties();
        var filled = new PBData();
        // Going through the properties by reflection brings a newly added one under test by
        // itself, and one of an unlisted type throws. The values must differ from those of a new
        // record, or a forgotten property would pass unnoticed.
        foreach (PropertyInfo value in values)
        {
            value.SetValue(filled, value.PropertyType switch
            {
                Type type when type == typeof(bool) => true,
                Type type when type == typeof(int) => 7,
                Type type when type == typeof(float) => 2.5f,
                Type type when type == typeof(Vector3) => new Vector3(1, 2, 3),
                Type type => throw new InvalidOperationException($"No test value for {type}"),
            });
        }

        var copy = new PBData();
        copy.CopyFrom(filled);
        Assert.All(values, value => Assert.Equal(value.GetValue(filled), value.GetValue(copy)));
        copy.Clear();
        Assert.All(values, value => Assert.Equal(value.GetValue(new PBData()), value.GetValue(copy)));
    }

    [Fact]
    public void ARecordingPastTheSizeLimitIsGivenUpAndTheRaceHasNoReplay() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 1));
        // Even if each frame held only short entries, 4 + 8 × 13 + 6 = 114 bytes, this would come
        // to 3.42 million bytes.
        for (int frame = 0; frame < 30_000; frame++)
        {
            PlayBackCtrl.Instance.playbackRecode!.UpdateRecode(force: true);
        }

        // Giving up removes the file while the race still runs, so that no partial recording is
        // left to be replayed.
        Assert.False(File.Exists(DataFolder.PathOf("recode.bin")));
        Race.Finished(RaceConst.RACE_FINISHED_SUCCESS);
        Assert.Equal(READ_ERROR_START, PlayBackCtrl.Instance.PlayBackHeadRead(out _));
        UntilResult();
        Assert.Equal(RaceStatus.Stoped, Race.Status);
    });

    [Fact]
    public void ABadFileIsAReadErrorHoweverItIsMangled() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 2));
        Sandbox.Seconds(1);
        Race.Finished(RaceConst.RACE_FINISHED_SUCCESS);
        BaseRecode replay = PlayBackCtrl.Instance.playbackRecode!, ghost = PlayBackCtrl.Instance.ghostbackRecode!;
        byte[] replayFile = ReadFile("recode.bin"), ghostFile = ReadFile("ghost_w.bin");

        // The race wrote ghost_w.bin, but the ghost reader looks at another path, where nothing
        // has been put yet.
        Assert.Equal(READ_ERROR_FILE_NOT_EXITS, ghost.ReadRecodeHead(new RecodeHead()));
        Assert.Equal(READ_ERROR_UNKNOW, Read(replay, With(replayFile, 12, 0)));
        // The integer at offset 8 is the position of an appended block of prompts, and 0 where
        // there is none. Here it points to the old end of the file, where 36 bytes make two
        // prompts of 18 bytes each.
        byte[] withPrompts = [.. With(ghostFile, 8, BitConverter.GetBytes(ghostFile.Length)), .. new byte[36]];
        var head = new RecodeHead();
        Assert.Equal((READ_ERROR_NONE, 2), (Read(ghost, withPrompts, head), head.Tutorials.Count));
        Assert.Equal(READ_ERROR_UNKNOW, Read(ghost, withPrompts[..^1]));

        foreach (var (reader, good) in ((BaseRecode, byte[])[])[(replay, replayFile), (ghost, ghostFile)])
        {
            Assert.Equal(READ_ERROR_NONE, Read(reader, good));
            Assert.Equal(READ_ERROR_START, Read(reader, With(good, 0, (byte)'X')));
            Assert.Equal(READ_ERROR_START, Read(reader, []));
            Assert.Equal(READ_ERROR_NOT_COMPLETE, Read(reader, good[..^1]));
            Assert.Equal(READ_ERROR_NOT_COMPLETE, Read(reader, good[..20]));
            // As a prompt position these bytes are int.MaxValue, and those of the next case
            // int.MinValue: one far beyond the file, the other negative.
            Assert.Equal(READ_ERROR_NOT_COMPLETE, Read(reader, With(good, 8, 0xFF, 0xFF, 0xFF, 0x7F)));
            Assert.Equal(READ_ERROR_NOT_COMPLETE, Read(reader, With(good, 8, 0, 0, 0, 0x80)));
            // Byte 18 is the lap count, and 4 exceeds the three lap slots of the head.
            Assert.Equal(READ_ERROR_UNKNOW, Read(reader, With(good, 18, 4)));

            var random = new Random(1);
            for (int round = 0; round < 600; round++)
            {
                // The result is ignored, since a mangled file may still be readable. What counts
                // are the checks inside Read: it ends, throws nothing and yields finite positions.
                Read(reader, Mangle(good, random));
            }
        }
    });

    [Fact]
    public void ARecordedGhostCanBeRacedAndWatched() => Sandbox.Run(() =>
    {
        Start(Define(ModeInfoData.RACE_RANK, laps: 1));
        float recorded = DriveToResult().mTime;
        // A fresh recording becomes a ghost to race against only once it is renamed to the file
        // that the launches read.
        GhostRecode.ChangeFileName("ghost_w.bin", "ghost_r.bin");

        StartBy(RaceGhostManager.StartGhostVsPlayer);
        for (int attempt = 0; attempt < 2; attempt++)
        {
            KZCar ghost = Assert.Single(Race.cars.OfType<KZCar_Ghost>());
            // The hero starts from place 6 in the first race and from place 1 after a retry.
            Assert.True(Vector3.Distance(Race.raceway.GetSpawnPosition(attempt == 0 ? 6 : 1).position, Hero.Transform.Position) < 1);
            Assert.False(Physics.LayersMeet(RaceConst.LAYER_CAR, RaceConst.LAYER_AUTO_CAR));
            Sandbox.Seconds(20);
            Assert.InRange(ghost.PassDistance, 300, 1200);
            GeneralManagement.ResultData result = UntilResult();
            Assert.Equal(RaceManager.GameType.SL_REPLAY, RaceManager.IsNormal);
            Assert.Equal(recorded, result.mRegisters.Single(register => !register.vehicle.isHero).totalTime, 0.001f);
            Retry();
        }

        // The name as a file may hold it: half a surrogate pair, a control character and spaces before the padding.
        byte[] name = new byte[NameLength];
        ((byte[])[0x00, 0xD8, .. Encoding.Unicode.GetBytes("Roo\u0007kie  ")]).CopyTo(name, 0);
        // Only the name field is overwritten. The reader has to drop the lone surrogate, the
        // control character and the trailing spaces, which leaves "Rookie".
        File.WriteAllBytes(DataFolder.PathOf("ghost_r.bin"), With(ReadFile("ghost_r.bin"), GhostNameOffset, name));
        StartBy(RaceGhostManager.StartGhostSingle);
        Assert.Equal("Rookie", Assert.IsType<KZCar_Ghost>(Assert.Single(Race.cars)).playerName);
        Sandbox.Seconds(3);

        // Launches that cannot read their file are refused, and the race being watched goes on as it was.
        RaceManager watching = Race;
        byte[] good = ReadFile("ghost_r.bin");
        foreach (byte[] bad in new[] { [], good[..40], With(good, 47, 0xFF, 0xFF), With(good, 0, (byte)'X') })
        {
            foreach (Action launch in new Action[] { RaceGhostManager.StartGhostVsPlayer, RaceGhostManager.StartGhostSingle })
            {
                File.WriteAllBytes(DataFolder.PathOf("ghost_r.bin"), bad);
                launch();
                // The good file returns before a frame is stepped, so the launch itself must
                // refuse the bad one. The race being watched also needs it, as its reader opens
                // the file again while it plays.
                File.WriteAllBytes(DataFolder.PathOf("ghost_r.bin"), good);
                Sandbox.Frames(3);
                Assert.Same(watching, Race);
                Assert.Equal(RaceManager.GameType.SL_SINGLE, RaceManager.IsNormal);
            }
        }

        Until(RaceStatus.StopPB);
        Assert.Equal(recorded, Hero.totalTime, 0.2f);
    });

    /// <summary>Steps through a replay of eight cars by the flags of its entries; it has to arrive at the end block.</summary>
    private static List<(float Time, int Length)> WalkFrames(byte[] file)
    {
        List<(float, int)> frames = [];
        int at = FirstFrame;
        while (at < file.Length - EndBlock.Length)
        {
            int start = at;
            at += 4;
            for (int car = 0; car < 8; car++)
            {
                // A first byte with its top bit set marks a long entry of 28 bytes, any other a
                // short one of 13.
                at += file[at] >= 0x80 ? 28 : 13;
            }

            at += 6;
            frames.Add((BitConverter.ToSingle(file, start), at - start));
        }

        // One misjudged entry would shift all that follow, so landing exactly on the end block
        // confirms the whole walk.
        Assert.Equal(file.Length - EndBlock.Length, at);
        return frames;
    }

    /// <summary>A ghost file whose frames are a second apart.</summary>
    private static byte[] GhostFile(int frames)
    {
        byte[] file = With(new byte[FirstGhostFrame + (frames * GhostFrameLength)], 0, Convert.FromHexString("520045004300"));
        // One lap. The other bytes of the head stay zero, which the reader accepts.
        file[18] = 1;
        for (int i = 0; i < frames; i++)
        {
            BitConverter.TryWriteBytes(file.AsSpan(FirstGhostFrame + (i * GhostFrameLength)), (float)i);
        }

        return [.. file, .. EndBlock];
    }

    private static byte[] With(byte[] file, int offset, params byte[] bytes)
    {
        // Works on a copy, so one good file can serve many cases. The patch must fit inside the
        // file, or CopyTo throws.
        byte[] changed = [.. file];
        bytes.CopyTo(changed, offset);
        return changed;
    }

    /// <summary>Random bytes, half of them in the head, and sometimes a piece cut out.</summary>
    private static byte[] Mangle(byte[] good, Random random)
    {
        byte[] file = [.. good];
        for (int hits = random.Next(1, 40); hits > 0; hits--)
        {
            // Hits start at index 6 to spare the signature, without which the reader would stop at
            // once. Each hit number divisible by 8 is kept to bytes 6 to 59.
            file[random.Next(6, hits % 8 == 0 ? 60 : file.Length)] = (byte)(random.Next(3) == 0 ? 0xFF : random.Next(256));
        }

        int cut = random.Next(file.Length);
        return random.Next(3) == 0 ? [.. file[..cut], .. file[random.Next(cut, file.Length)..]] : file;
    }

    /// <summary>Reads the head and then, good head or not, the body until the reader gives up.</summary>
    private static BaseRecode.ReadError Read(BaseRecode reader, byte[] file, RecodeHead? head = null)
    {
        File.WriteAllBytes(reader.GetFilePathR(), file);
        reader.Reset();
        BaseRecode.ReadError result = reader.ReadRecodeHead(head ??= new RecodeHead());
        List<PBData> frame = [];
        // A time beyond every frame makes the reader run ahead as far as it can. A damaged head
        // may give no cars, hence the minimum of 1.
        for (int calls = 0; reader.ReadRecodeBody(Math.Max(1, head.CarCount), float.MaxValue, frame, [], true) == READ_ERROR_NONE; calls++)
        {
            // Each successful call has to consume at least one byte, so more calls than bytes
            // means an endless loop.
            Assert.True(calls <= file.Length, "The reader does not come to an end.");
            Assert.All(frame, car => Assert.True(float.IsFinite(car.World.X) && float.IsFinite(car.Rotate.Y)));
        }

        return result;
    }
}
