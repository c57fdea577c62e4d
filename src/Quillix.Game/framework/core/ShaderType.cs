namespace Framework.Manager;

/// <summary>The looks that <see cref="ShaderManager"/> knows.</summary>
public enum ShaderType
{
    None,
    Gray,

    /// <summary>The renderer cannot blur, so this leaves graphics as they are.</summary>
    Blur,
}
