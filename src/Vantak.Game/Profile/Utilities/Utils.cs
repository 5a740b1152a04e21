using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vantak;

/// <summary>Time texts, digit formats and small conversions.</summary>
public static class Utils
{
    /// <summary>A race time as minutes, seconds and hundredths: 01:15.50. Minutes go past 59.</summary>
    public static string ConvertTime2String(float time)
    {
        long hundredths = ToHundredths(time);
        return $"{hundredths / 6000:00}:{hundredths / 100 % 60:00}.{hundredths % 100:00}";
    }

    /// <summary>Fills <paramref name="format"/> with minutes, seconds and hundredths. Whole hours are dropped.</summary>
    public static string ConvertTime2String(float time, string format) => string.Format(format, ClockFields(time)[1..]);

    /// <summary>Fills <paramref name="format"/> with hours, minutes, seconds and hundredths. Whole days are dropped.</summary>
    public static string ConvertTime2String4HMS(float time, string format) => string.Format(format, ClockFields(time));

    public static bool IsTimeArrived(DateTime dateDead) => Clock.Now >= dateDead;

    /// <summary>Reads red, green and blue bytes joined by underscores: 255_128_0.</summary>
    public static Color String2Color(string color)
    {
        float[] channels = Array.ConvertAll(color.Split('_'), channel => float.Parse(channel) / 255f);
        return new Color(channels[0], channels[1], channels[2], 1f);
    }

    /// <summary>Reads 0xRRGGBB.</summary>
    public static Color Int2Color(int color) => new((color >> 16) / 255f, ((color >> 8) & 0xFF) / 255f, (color & 0xFF) / 255f, 1f);

    /// <summary>Clamps, or with <paramref name="isLoop"/> jumps to the other end of the range.</summary>
    public static int LimitValue(int val, int min, int max, bool isLoop)
    {
        if (val < min)
        {
            return isLoop ? max : min;
        }

        if (val > max)
        {
            return isLoop ? min : max;
        }

        return val;
    }

    /// <summary>The offset of an item in an evenly spaced row that is centred on 0.</summary>
    public static float GetPositionOfList(int index, int totalCount, int gap) => (index - ((totalCount - 1) * 0.5f)) * gap;

    public static string FormatDigit(int digit, string format) => string.Format(format, digit);

    public static string FormatDoubleDigit(int digit) => FormatDigit(digit, "{0:D2}");

    public static string FormatThreeDigit(int digit) => FormatDigit(digit, "{0:D3}");

    [SuppressMessage("Security", "CA5351", Justification = "A checksum; it protects nothing.")]
    public static string GetMD5Hash(byte[] bytedata)
    {
        try
        {
            return Convert.ToHexStringLower(MD5.HashData(bytedata));
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            throw new InvalidOperationException("GetMD5Hash() fail,error:" + error.Message, error);
        }
    }

    public static byte[] ConvertString2Bytes(string str, bool needCode) =>
        Encoding.UTF8.GetBytes(needCode ? DesUtil.Encrypt(str, DesUtil.DEFAULT_KEY, DesUtil.DEFAULT_IV) : str);

    public static string ConvertBytes2String(byte[] bytes, bool needCode)
    {
        string text = Encoding.UTF8.GetString(bytes);
        return needCode ? DesUtil.Decrypt(text, DesUtil.DEFAULT_KEY, DesUtil.DEFAULT_IV) : text;
    }

    // Every field comes from this one rounding, so that a carry reaches the seconds and minutes.
    private static long ToHundredths(float time) => (long)Math.Round(time * 100.0, MidpointRounding.AwayFromZero);

    private static object[] ClockFields(float time)
    {
        var span = TimeSpan.FromMilliseconds(ToHundredths(time) * 10);
        return [$"{span.Hours:00}", $"{span.Minutes:00}", $"{span.Seconds:00}", $"{span.Milliseconds / 10:00}"];
    }
}
