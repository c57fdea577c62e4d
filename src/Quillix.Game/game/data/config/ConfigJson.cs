using System.Text.Json.Serialization;

/// <summary>Reads the word puzzle's configuration texts.</summary>
[JsonSerializable(typeof(gameData))]
[JsonSerializable(typeof(ChapterCoin))]
[JsonSerializable(typeof(tutorialData))]
[JsonSerializable(typeof(collectExtraData))]
[JsonSerializable(typeof(DailyCoin))]
[JsonSerializable(typeof(challengeData))]
[JsonSerializable(typeof(DailyRewardList))]
[JsonSerializable(typeof(ActivityInfosCfg))]
[JsonSerializable(typeof(IapConfig))]
[JsonSerializable(typeof(questData))]
[JsonSerializable(typeof(ItemListData))]
[JsonSerializable(typeof(AdVideoCoinCfg))]
[JsonSerializable(typeof(MiniGamesTimeDataList))]
[JsonSerializable(typeof(MiniGamesWordDataList))]
public sealed partial class ConfigJson : JsonSerializerContext;
