/// <summary>The map's menu.</summary>
public sealed class PauseSelectLevelDialog : MenuDialog
{
    protected override void OnCreate()
    {
        Find<Button>("Content/VerticalButtons/Home").OnClick += OnHomeClick;
        Find<Button>("Content/VerticalButtons/Button").OnClick += OnSettingClick;
        Find<Button>("Content/VerticalButtons/Continue").OnClick += OnShareClick;
    }
}
