using System.Text.Json.Serialization;

namespace SevenDawns.Game.Core.Saving;

/// <summary>
/// The readers and writers of the saved records, generated as the game is compiled, so that reading the saves at start
/// compiles nothing. <see cref="SaveJson"/> gives them the file's rules: fields only, in declaration order, a base
/// record's first.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SaveData))]
[JsonSerializable(typeof(RunSaveData))]
[JsonSerializable(typeof(Options), TypeInfoPropertyName = "Settings")]
[JsonSerializable(typeof(RunsHistory))]
[JsonSerializable(typeof(TileSaveData))]
public sealed partial class SaveRecords : JsonSerializerContext;
