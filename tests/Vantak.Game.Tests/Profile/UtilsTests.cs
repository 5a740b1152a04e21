/*
 * Checks the helpers that turn times, counts and frame rates into text or buckets, and those that
 * encrypt text and compress files. The formatting tests call pure functions with chosen values,
 * many at a boundary. The cipher test needs a sandbox, and the compression test works in a
 * temporary folder of its own.
 */
using System.Text;

namespace Vantak.Tests;

public class UtilsTests
{
    /// <summary>
    /// Rounding to hundredths comes before the split into minutes and seconds: 59.996 becomes 60.00
    /// and then 01:00.00, where splitting first could show 60 seconds. Minutes run past 59, as
    /// 3725.25 s is 62:05.25.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00.00")]
    [InlineData(75.5f, "01:15.50")]
    [InlineData(3725.25f, "62:05.25")]
    [InlineData(59.996f, "01:00.00")]
    [InlineData(12.996f, "00:13.00")]
    [InlineData(64.02f, "01:04.02")]
    public void RaceTimesAreRoundedOnce(float seconds, string text) => Assert.Equal(text, Utils.ConvertTime2String(seconds));

    [Fact]
    public void ClockFormatsDropTheUnitAboveThem()
    {
        // 3725.25 s is 1 h 2 min 5.25 s. The format without hours drops the hour, and the one with
        // hours drops the full day added below.
        Assert.Equal("02'05\"25", Utils.ConvertTime2String(3725.25f, "{0}'{1}\"{2}"));
        Assert.Equal("01:02:05.25", Utils.ConvertTime2String4HMS(86400f + 3725.25f, "{0}:{1}:{2}.{3}"));
    }

    /// <summary>
    /// Up to 9,000,000 the count is written out. Above that it is divided by 10,000 and cut off,
    /// not rounded: 12,345,678 gives 1,234.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-1500, "-1,500")]
    [InlineData(9_000_000, "9,000,000")]
    [InlineData(9_000_001, "900W")]
    [InlineData(12_345_678, "1,234W")]
    public void HugeCountsAreShownInTenThousands(int count, string text) => Assert.Equal(text, UITools.FormatCount(count));

    [Theory]
    [InlineData(60f, 8)]
    [InlineData(45f, 8)]
    [InlineData(40f, 7)]
    [InlineData(30f, 5)]
    [InlineData(12f, 2)]
    [InlineData(0f, 2)]
    public void FrameRatesFallIntoBuckets(float fps, int bucket) => Assert.Equal(bucket, AnalyticsConstant.ConvertFPS(fps));

    [Fact]
    public void TheCipherTakesItsKeyFromTheSettings() => Sandbox.Run(() =>
    {
        byte[] coded = Utils.ConvertString2Bytes("héllo", needCode: true);

        Assert.Equal("héllo", DesUtil.Decrypt(Encoding.UTF8.GetString(coded), "zqlbvtha", "wrekcpzu"));
        Assert.Equal("héllo", Utils.ConvertBytes2String(coded, needCode: true));
    });

    [Fact]
    public void APackedFileNamesItsLengthAndUnpacks()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantak-lzma-");
        string PathOf(string name) => Path.Combine(folder.FullName, name);
        byte[] plain = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i % 7))];
        File.WriteAllBytes(PathOf("plain"), plain);

        CompressAndDecompress.CompressFileLZMA(PathOf("plain"), PathOf("packed"));
        CompressAndDecompress.DecompressFileLZMA(PathOf("packed"), PathOf("unpacked"));

        // An LZMA header holds one byte of properties and four of dictionary size, so the unpacked
        // length begins at byte 5.
        Assert.Equal(plain.Length, BitConverter.ToInt64(File.ReadAllBytes(PathOf("packed")), 5));
        Assert.Equal(plain, File.ReadAllBytes(PathOf("unpacked")));
        folder.Delete(recursive: true);
    }
}
