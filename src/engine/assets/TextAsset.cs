using System.Text;

namespace Mosslight.Engine.Assets;

/// <summary>Raw content in the catalog, text or not.</summary>
public sealed record TextAsset(byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
