/*
 * Defines the JSON of the generated level files as nested records, from a root for the campaign
 * and one for the challenge pools down to single levels. The serialiser code is generated from the
 * context.
 */
using System.Text.Json.Serialization;

namespace Quillix.Content;

/// <summary>The file formats of the level texts. Property names are the keys that the game reads.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, WriteIndented = true)]
[JsonSerializable(typeof(LevelTree))]
[JsonSerializable(typeof(ChallengePool))]
internal sealed partial class LevelJson : JsonSerializerContext;

internal sealed record LevelTree(Chapter[] Chapter);

internal sealed record Chapter(string Id, string Name, Section[] Section);

internal sealed record Section(string Id, string Title, Level[] Subsection);

internal sealed record Level(string Id, string Title, string Word, string Answers, string Extra);

internal sealed record ChallengePool(ChallengeGrade[] DailyChallenge);

/// <summary>
/// The key is written as "diffcultyLevel", so the spelling is part of the format.
/// </summary>
internal sealed record ChallengeGrade(string DiffcultyLevel, ChallengeSection[] Section);

/// <summary>
/// Camel-casing lowers only the first letter: this gives "subSection", but Subsection in Section
/// gives "subsection".
/// </summary>
internal sealed record ChallengeSection(string SpecialLetter, ChallengeLevel[] SubSection);

internal sealed record ChallengeLevel(string Id, string Letters, string Answers);
