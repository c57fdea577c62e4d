/// <summary>The rules of an activity.</summary>
public sealed class ActivityDescriptionDialog : DialogBase
{
    public required Text _detailText;

    /// <param name="data">An <see cref="ActivityType"/>.</param>
    public override void OnData(object? data) =>
        _detailText.Value = data is ActivityType type ? ActivityInfoData.Of(type)?.description ?? "" : "";
}
