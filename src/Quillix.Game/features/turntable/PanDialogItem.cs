/// <summary>The picture and the label of one sector of the turntable.</summary>
public sealed class PanDialogItem : Component
{
    public required Text m_txt;
    public required Image m_img;
    public required Node m_eff;

    public void SetData(PanDialogItemData data) => (m_img.Sprite, m_txt.Value) = data;

    /// <summary>Makes this the glowing winner.</summary>
    public void ShowEff() => m_eff.Active = true;

    public void HideEff() => m_eff.Active = false;
}

/// <summary>What a sector shows.</summary>
public sealed record PanDialogItemData(Sprite imgSprite, string txt = "");
