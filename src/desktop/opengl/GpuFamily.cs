namespace Mosslight.Desktop;

/// <summary>Boils a driver's description of itself down to the short names that the quality lists use.</summary>
public static class GpuFamily
{
    public const string Software = "Software";

    private static readonly (string Family, string[] Marks)[] Families =
    [
        (Software, ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"]),
        ("NVIDIA", ["nvidia", "nouveau", "geforce"]),
        ("AMD", ["amd", "radeon", "ati technologies"]),
        ("Intel", ["intel"]),
        ("Apple", ["apple"]),
        ("Qualcomm", ["qualcomm", "adreno", "freedreno"]),
        ("Virtual", ["vmware", "virgl", "virtualbox", "parallels"]),
    ];

    /// <summary>The renderer's own name when it belongs to no known family.</summary>
    public static string Of(string vendor, string renderer) => Families
        .FirstOrDefault(
            entry => entry.Marks.Any(mark => $"{vendor} {renderer}".Contains(mark, StringComparison.OrdinalIgnoreCase)))
        .Family ?? renderer;
}
