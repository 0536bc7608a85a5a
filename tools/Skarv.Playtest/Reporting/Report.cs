using System.Text.Json.Nodes;

namespace Skarv.Playtest.Reporting;

/// <summary>What a verb found, for people and for programs.</summary>
public sealed record Report(string Text, JsonObject Json);
