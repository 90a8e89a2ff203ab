/*
 * Holds the folders and the JSON and text settings shared by storage code; the saves folder is
 * worked out on each access, the rest once.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace EngineSupport.Storage;

public static class StorageGlobals
{
    /// <summary>
    /// A relative path, so it depends on the process's working directory.
    /// </summary>
    public static readonly string TestSavesDirectory = Path.Combine("Assets", "Save.UnitTests");

    /// <summary>Compact, without type names, and with text left unescaped where JSON allows.</summary>
    public static readonly JsonSerializerOptions JsonSettings = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
    };

    public static readonly Encoding Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public static string SavesDirectory => Path.Combine(Application.PersistentDataPath, "Data");
}
