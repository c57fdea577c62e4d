namespace Framework.Manager;

/// <summary>Greys out everything that is drawn at or below a node, or gives it its colours back.</summary>
public static class ShaderManager
{
    public static void SetEffect(Node target, ShaderType type)
    {
        if (type == ShaderType.Blur)
        {
            return;
        }

        foreach (var graphic in target.GetAll<Graphic>())
        {
            graphic.Grey = type == ShaderType.Gray;
        }
    }
}
