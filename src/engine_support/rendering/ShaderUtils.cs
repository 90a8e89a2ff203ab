/*
 * Small helpers that copy one colour or float between materials, or switch a shader keyword by a
 * flag.
 */
using Mosslight.Engine.Graphics;

namespace EngineSupport.Graphics;

/// <summary>A property is copied only when both materials have it.</summary>
public static class ShaderUtils
{
    public static void CopyColorFrom(this Material target, int propertyId, Material src)
    {
        // When either material lacks the property, the target keeps its value and the caller gets
        // no sign of it.
        if (target.HasProperty(propertyId) && src.HasProperty(propertyId))
            target.SetColor(propertyId, src.GetColor(propertyId));
    }

    public static void CopyFloatFrom(this Material target, int propertyId, Material src)
    {
        if (target.HasProperty(propertyId) && src.HasProperty(propertyId))
            target.SetFloat(propertyId, src.GetFloat(propertyId));
    }
}

public static class MaterialExtensions
{
    /// <summary>
    /// Lets a caller pass a condition directly instead of branching between enabling and disabling.
    /// </summary>
    public static void SetKeyword(this Material mat, string keyWord, bool isOn)
    {
        if (isOn)
            mat.EnableKeyword(keyWord);
        else
            mat.DisableKeyword(keyWord);
    }
}
