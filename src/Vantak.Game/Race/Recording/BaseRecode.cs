namespace Vantak;

/// <summary>
/// Writes a recording while a race runs and reads one back. A file is a head, one frame for each physics step and an end block;
/// docs/races.md has the layouts. The recording grows in a draft that takes the file's place when the race ends, so a file on the
/// disk is always a whole race. A failed write drops the recording and a bad file reads as a <see cref="ReadError"/>.
/// </summary>
public abstract partial class BaseRecode
{
    public enum ReadError
    {
        READ_ERROR_NONE,
        READ_ERROR_FILE_NOT_EXITS,
        READ_ERROR_OUT_OF_MEMORY,
        READ_ERROR_NOT_COMPLETE,
        READ_ERROR_PARAMS,
        READ_ERROR_END,
        READ_ERROR_START,
        READ_ERROR_UNKNOW,
    }

    /// <summary>Bytes of the write buffer and of a read window.</summary>
    public const int FPS_MAX_LENGTH = 1 << 20;

    /// <summary>Bytes after which a recording is given up.</summary>
    public const int FPS_BUFFER_LIMIT_LENGTH = 5 << 20;

    /// <summary>File offset of the lap table.</summary>
    public const int FPS_BUFFER_HEAD_LENGTH_1 = 19;

    public const int FPS_BUFFER_END_LENGTH = 10;
    public const int FPS_BUFFER_EACH_NAME_LENGTH = 50;
    public const string PLAYBACK_RECODE_FILE_START = "REC";
    public const string PLAYBACK_RECODE_FILE_END = "END";

    protected const float fpsDeltaTime = 0.025f;

    /// <summary>Metres along the race way beyond which an opponent is stored without its orientation.</summary>
    protected const float carHideDistance = 100f;

    private const int StartMarkerLength = 8;
    private const int LapEntryLength = 8;

    protected KZCar[] kzcar = [];
    protected RaceGhostManager? raceManager;
    protected string Filepath_w = "";
    protected string Filepath_r = "";

    private readonly byte[] _data_w = new byte[FPS_MAX_LENGTH];
    private int fpsCountTotal;
    private int fpsBufferUsed;
    private float fpsDeltaTimeCount;
    private int sizeLimit;
    private bool writeEnd;
    private bool dropped;
    private FileDraft? draft;

    /// <summary>The playback controller's switch for this recorder.</summary>
    protected abstract bool IsSwitchedOn { get; }

    public string GetFilePathW() => Filepath_w;

    public string GetFilePathR() => Filepath_r;

    /// <param name="filename">The file's name inside the data folder.</param>
    public virtual void Init(string filename)
    {
        Reset();
        Filepath_w = Filepath_r = DataFolder.PathOf(filename);
        raceManager = (RaceGhostManager?)RaceManager.instance;
    }

    /// <summary>Lets go of the race that <see cref="Init"/> bound, once its scene has ended; the recorder outlives it.</summary>
    public void Unbind(RaceGhostManager race)
    {
        if (raceManager == race)
        {
            raceManager = null;
            kzcar = [];
            draft?.Abandon();
        }
    }

    /// <summary>Rewinds for reading; the next recording step starts a new file.</summary>
    public virtual void Reset()
    {
        fpsCountTotal = 0;
        fpsBufferUsed = 0;
        fpsDeltaTimeCount = 0;
        sizeLimit = 0;
        writeEnd = false;
        dropped = false;
        Rewind();
    }

    /// <summary>Records one frame when one is due, or at once when forced.</summary>
    public void UpdateRecode(bool force)
    {
        if (raceManager is null || !IsSwitchedOn)
        {
            return;
        }

        if (sizeLimit >= FPS_BUFFER_LIMIT_LENGTH)
        {
            DeleteRecodeFile(draft!.DraftPath);
            return;
        }

        if (writeEnd || dropped || !IsFrameDue(force))
        {
            return;
        }

        if (fpsCountTotal++ == 0)
        {
            WriteRecodeHead();
        }

        if (fpsBufferUsed + FrameBound(kzcar.Length) >= FPS_MAX_LENGTH)
        {
            WriteRecodeBody();
        }

        WriteFrame(raceManager.racer, ref fpsBufferUsed);
    }

    /// <summary>Deletes the file of the last race and starts the draft of this one with its head.</summary>
    public void WriteRecodeHead()
    {
        DeleteRecodeFile(Filepath_w);
        draft = new FileDraft(Filepath_w);
        DeleteRecodeFile(draft.DraftPath);
        kzcar = raceManager!.cars;
        var length = 0;
        WriteHead(raceManager.racer, ref length);
        WriteFile(_data_w, length);
    }

    /// <summary>Appends the buffered frames to the file.</summary>
    public void WriteRecodeBody()
    {
        if (CanWrite)
        {
            WriteFile(_data_w, fpsBufferUsed);
            fpsBufferUsed = 0;
        }
    }

    /// <summary>Closes the recording: the last frames, the end block and the lap table. Then the file is replaced by it.</summary>
    public void WriteRecodeEnd()
    {
        if (!CanWrite)
        {
            return;
        }

        writeEnd = true;
        WriteRecodeBody();
        var length = 0;
        RecodeString(PLAYBACK_RECODE_FILE_END, FPS_BUFFER_END_LENGTH, ref length);
        WriteFile(_data_w, length);
        WriteTimeRecoder();
        if (!dropped)
        {
            Attempt(draft!.Commit);
        }
    }

    public void DeleteRecodeFile(string path) => Attempt(() =>
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    });

    /// <summary>The most bytes that a frame of so many cars takes.</summary>
    protected abstract int FrameBound(int carNum);

    protected abstract void WriteHead(KZCar hero, ref int index);

    protected abstract void WriteFrame(KZCar hero, ref int index);

    /// <summary>Writes the 43 bytes that both files begin with. Byte 12 means something else in each.</summary>
    protected void WriteCommonHead(byte byte12, ref int index)
    {
        var config = RaceManager.levelConfig;
        RecodeString(PLAYBACK_RECODE_FILE_START, StartMarkerLength, ref index);
        RecodeInt32(0, ref index);
        RecodeByte(byte12, ref index);
        RecodeInt32(config.info.GID, ref index);
        RecodeByte(config.IsRacingReverse ? (byte)0 : (byte)1, ref index);
        RecodeByte((byte)config.circles, ref index);
        RecodeString("", RaceConst.MAX_CIRCLES * LapEntryLength, ref index);
    }

    private bool CanWrite => fpsCountTotal > 0 && PlayBackCtrl.Instance.NeedPlayBack;

    private bool IsFrameDue(bool force)
    {
        fpsDeltaTimeCount += Clock.DeltaTime;
        if (fpsDeltaTimeCount < fpsDeltaTime && !force)
        {
            return false;
        }

        fpsDeltaTimeCount = force ? 0 : fpsDeltaTimeCount - fpsDeltaTime;
        return true;
    }

    private void WriteFile(byte[] data, int length)
    {
        Store(data, length, offset: null);
        sizeLimit += length;
    }

    /// <summary>Puts the hero's laps over the zeros that the head left for them.</summary>
    private void WriteTimeRecoder()
    {
        var hero = raceManager!.racer;
        var length = 0;
        for (var lap = 0; lap < RaceManager.levelConfig.circles; lap++)
        {
            RecodeFloat(hero.timeRecords[lap], ref length);
            Recodeushort((ushort)hero.register.laps[lap].n2oFireCount, ref length);
            Recodeushort((ushort)hero.register.laps[lap].crashRoadSideCount, ref length);
        }

        Store(_data_w, length, draft!.Exists ? FPS_BUFFER_HEAD_LENGTH_1 : 0);
    }

    /// <summary>Writes the first <paramref name="length"/> bytes of <paramref name="data"/> into the draft.</summary>
    /// <param name="offset">Where in the draft; null for its end.</param>
    private void Store(byte[] data, int length, long? offset)
    {
        if (!dropped)
        {
            Attempt(() => draft!.Write(data.AsSpan(0, length), offset));
        }
    }

    /// <summary>Carries out a file operation of the recording. A fault gives the recording up instead of failing the race.</summary>
    private void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            Drop(fault);
        }
    }

    /// <summary>Gives the recording up, and the room that its draft took.</summary>
    private void Drop(Exception fault)
    {
        if (!dropped)
        {
            dropped = true;
            draft?.Abandon();
            Log.Warning($"The race is not recorded to {Filepath_w}: {fault.Message}");
        }
    }
}
