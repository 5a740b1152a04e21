namespace Vantak;

public abstract partial class BaseRecode
{
    private readonly List<PBData> prewList = [];

    /// <summary>The records that frames are read into and those that <see cref="prewList"/> keeps, one a car, used again and again.</summary>
    private readonly List<PBData> records = [];
    private readonly List<PBData> remembered = [];

    /// <summary>Holds the read window in its first <see cref="windowLength"/> bytes, and is kept for the next window.</summary>
    private byte[] _data_r = [];
    private int windowLength;

    /// <summary>Offset of the read window from the first frame.</summary>
    private long regionTotal;

    /// <summary>Index of the next frame in the window.</summary>
    private int searchStart;

    /// <summary>Index just behind the frame in <see cref="prewList"/>.</summary>
    private int prewFpsIndex;

    /// <summary>The head's length field; 0 when the recording ends with the file.</summary>
    private int recDataLen;

    /// <summary>Bytes of frame data between the head and the end block.</summary>
    private long bodyLength;

    private bool firstRead = true;
    private bool readEnd;

    public bool IsReadEnd => readEnd;

    /// <summary>A file that could not be replaced still holds an earlier race, which must not pass for this one.</summary>
    private bool HasFileToRead => File.Exists(Filepath_r) && !(dropped && Filepath_r == Filepath_w);

    private bool WindowReachesEnd => regionTotal + windowLength >= bodyLength;

    private Span<byte> Window => _data_r.AsSpan(0, windowLength);

    /// <summary>Empties the lists of <paramref name="head"/> and fills it from the file.</summary>
    public ReadError ReadRecodeHead(RecodeHead head)
    {
        head.CarCount = 0;
        head.ClearLists();
        if (!HasFileToRead)
        {
            return ReadError.READ_ERROR_FILE_NOT_EXITS;
        }

        // The head takes the place of the frames in the read buffer.
        Rewind();
        try
        {
            LoadWindow(0, StartMarkerLength);
            var result = StartsWith(PLAYBACK_RECODE_FILE_START) ? ReadHead(head) : ReadError.READ_ERROR_START;
            if (result == ReadError.READ_ERROR_NONE)
            {
                // Room for the frames' first window, made with the head before the race rather than in its first frame.
                MakeRoom((int)Math.Min(FPS_MAX_LENGTH, FileLength()));
            }

            return result;
        }
        catch (Exception fault) when (ErrorFor(fault) is { } error)
        {
            return error;
        }
    }

    /// <summary>
    /// Gives the next frame, one entry a car, unless it lies after <paramref name="time"/>: then the last one again.
    /// With <paramref name="skip"/> the frames from before the race clock started are passed over.
    /// </summary>
    public ReadError ReadRecodeBody(int carNum, float time, List<PBData> pbdata, List<int> nitroList, bool skip)
    {
        if (carNum is < 1 or > byte.MaxValue)
        {
            return ReadError.READ_ERROR_PARAMS;
        }

        pbdata.Clear();
        if (readEnd)
        {
            return ReadError.READ_ERROR_END;
        }

        if (!HasFileToRead)
        {
            return ReadError.READ_ERROR_FILE_NOT_EXITS;
        }

        try
        {
            readEnd = !MoveWindowToNextFrame(carNum);
            if (readEnd)
            {
                return ReadError.READ_ERROR_END;
            }

            FindFrame(carNum, time, pbdata, nitroList, skip);
            return ReadError.READ_ERROR_NONE;
        }
        catch (Exception fault) when (ErrorFor(fault) is { } error)
        {
            pbdata.Clear();
            readEnd = true;
            return error;
        }
    }

    /// <summary>File offset of the first frame.</summary>
    protected abstract int HeadLength(int carNum);

    /// <summary>Reads the head of a file whose start marker is good.</summary>
    protected abstract ReadError ReadHead(RecodeHead head);

    /// <summary>Decodes what follows a frame's time.</summary>
    protected abstract void ReadFrame(int carNum, float time, List<PBData> pbdata, List<int> nitroList, ref int index);

    /// <summary>Loads the first <paramref name="length"/> bytes and reads those before the lap table.</summary>
    /// <returns>The index of the lap table.</returns>
    protected int ReadCommonHead(int length, RecodeHead head, out byte byte12)
    {
        LoadWindow(0, length);
        var index = StartMarkerLength;
        recDataLen = ReadInt32(ref index);
        byte12 = ReadByte(ref index);
        head.LevelGid = ReadInt32(ref index);
        head.Direction = ReadByte(ref index);
        head.Circles = ReadByte(ref index);
        if (head.LevelGid < 0 || head.Circles is < 1 or > RaceConst.MAX_CIRCLES)
        {
            throw new InvalidDataException("The recording names an impossible level or number of laps.");
        }

        return index;
    }

    protected void ReadLaps(int count, RecodeHead head, ref int index)
    {
        for (var lap = 0; lap < count; lap++)
        {
            head.LapTimes.Add(ReadFloat(ref index));
            head.LapNitros.Add(Readushort(ref index));
            head.LapCrashes.Add(Readushort(ref index));
        }
    }

    /// <summary>Whether the end block stands where the head says, and behind the head. Replaces the read buffer.</summary>
    protected bool HasEndBlock(int carNum)
    {
        var end = RecordingEnd();
        if (end < HeadLength(carNum) + FPS_BUFFER_END_LENGTH || end > FileLength())
        {
            return false;
        }

        LoadWindow(end - FPS_BUFFER_END_LENGTH, FPS_BUFFER_END_LENGTH);
        return StartsWith(PLAYBACK_RECODE_FILE_END);
    }

    protected long FileLength() => new FileInfo(Filepath_r).Length;

    /// <summary>The file offset just behind the end block.</summary>
    protected long RecordingEnd() => recDataLen == 0 ? FileLength() : recDataLen;

    /// <summary>Makes the read buffer these bytes of the file, or as many of them as it holds.</summary>
    protected void LoadWindow(long offset, int length)
    {
        using var file = File.OpenRead(Filepath_r);
        windowLength = (int)Math.Clamp(file.Length - offset, 0, length);
        MakeRoom(windowLength);
        file.Position = offset;
        file.ReadExactly(Window);
    }

    private void MakeRoom(int length)
    {
        if (_data_r.Length < length)
        {
            _data_r = new byte[length];
        }
    }

    /// <summary>The record that the car's entry of the frame being read goes into, emptied.</summary>
    protected PBData Record(int car)
    {
        while (records.Count <= car)
        {
            records.Add(new PBData());
        }

        records[car].Clear();
        return records[car];
    }

    private static ReadError? ErrorFor(Exception fault) => fault switch
    {
        EndOfStreamException => ReadError.READ_ERROR_NOT_COMPLETE,
        InvalidDataException => ReadError.READ_ERROR_UNKNOW,
        _ => DataFolder.IsFileFault(fault) ? ReadError.READ_ERROR_UNKNOW : null,
    };

    private void Rewind()
    {
        regionTotal = 0;
        searchStart = 0;
        prewFpsIndex = 0;
        prewList.Clear();
        firstRead = true;
        readEnd = false;
    }

    private bool StartsWith(string marker)
    {
        var index = 0;
        return ReadString(windowLength, ref index).StartsWith(marker, StringComparison.Ordinal);
    }

    /// <summary>Sees to it that the window holds the whole next frame; false when there is none.</summary>
    private bool MoveWindowToNextFrame(int carNum)
    {
        if (firstRead)
        {
            bodyLength = Math.Min(RecordingEnd(), FileLength()) - FPS_BUFFER_END_LENGTH - HeadLength(carNum);
        }

        if (regionTotal + searchStart >= bodyLength)
        {
            return false;
        }

        if (firstRead || (searchStart + FrameBound(carNum) >= windowLength && !WindowReachesEnd))
        {
            firstRead = false;
            regionTotal += searchStart;
            searchStart = 0;
            prewFpsIndex = 0;
            LoadWindow(HeadLength(carNum) + regionTotal, (int)Math.Min(FPS_MAX_LENGTH, bodyLength - regionTotal));
        }

        return true;
    }

    private void FindFrame(int carNum, float time, List<PBData> pbdata, List<int> nitroList, bool skip)
    {
        var limit = WindowReachesEnd ? windowLength : windowLength - FrameBound(carNum);
        while (searchStart < limit)
        {
            pbdata.Clear();
            var frameTime = GetCurrentTime(ref searchStart);
            ReadFrame(carNum, frameTime, pbdata, nitroList, ref searchStart);
            if (frameTime == 0 && skip)
            {
                Remember(pbdata);
            }
            else if (frameTime <= time || prewList.Count != carNum)
            {
                Remember(pbdata);
                return;
            }
            else if (prewList[^1].CurrentTime <= time)
            {
                searchStart = prewFpsIndex;
                pbdata.Clear();
                pbdata.AddRange(prewList);
                return;
            }
        }
    }

    /// <summary>Keeps a copy of the frame, since its records are read into again.</summary>
    private void Remember(List<PBData> frame)
    {
        prewList.Clear();
        for (var car = 0; car < frame.Count; car++)
        {
            while (remembered.Count <= car)
            {
                remembered.Add(new PBData());
            }

            remembered[car].CopyFrom(frame[car]);
            prewList.Add(remembered[car]);
        }

        prewFpsIndex = searchStart;
    }
}
