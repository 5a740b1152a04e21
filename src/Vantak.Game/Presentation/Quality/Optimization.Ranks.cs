namespace Vantak;

public sealed partial class Optimization
{
    /// <summary>Known graphics processors, strongest first. A model's rank is its position.</summary>
    private static readonly string[] MobileGpuRank =
    [
        "A13 Bionic", "A12 Bionic", "Adreno 640", "Adreno 630", "Mali G76 MP16", "Mali G76 MP12",
        "Mali G76 MP10", "Mali G72 MP18", "A11 Bionic", "Mali G52 MP6", "Adreno 540", "Mali G72 MP12",
        "Mali G76 3EEMC4", "Adreno 618", "Mali G71 MP20", "PowerVR GT7600", "Adreno 530", "Adreno 616",
        "PowerVR GT7600", "PowerVR MT4", "Adreno 615", "Mali G71 MP8", "Adreno 612", "Mali T880 MP12",
        "Adreno 512", "Mali G72 MP3", "Adreno 430", "Mali T760 MP8", "Mali T860 MP4", "Adreno 510",
        "Adreno 509", "Adreno 508", "Adreno 420", "Adreno 418", "Mali G51 MP4", "PowerVR GX6450",
        "Mali T830 MP3", "Mali T880 MP4", "Mali G71 MP2", "Mali G71 MP1", "Mali T880 MP2", "Adreno 506",
        "Mali T760 MP6", "Mali T628 MP6", "PowerVR G6430", "Mali T830 MP2", "Adreno 505", "Mali T860 MP2",
        "Mali T760 MP4", "PowerVR G6200", "PowerVR GE8320", "Adreno 405", "Adreno 504", "Mali T628 MP4",
        "Mali T830 MP1", "Mali T720 MP2", "Mali T604 MP4", "Mali T760 MP2", "Mali T720 MP1", "Adreno 308",
        "PowerVR GE8100", "Adreno 306", "Mali 450 MP4", "Adreno 305", "Adreno 302",
    ];

    /// <summary>The rank of the first model all of whose words occur in the name, or -1.</summary>
    public int GetGpuRank(string gpuname) =>
        Array.FindIndex(MobileGpuRank, model => model.Split(' ').All(word => gpuname.Contains(word, StringComparison.Ordinal)));
}
