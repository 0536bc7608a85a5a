namespace Skarv.Services.Remote;

public static class APIExtention
{
    /// <summary>The text without the carriage returns that some editors leave in it; null when there is no text.</summary>
    public static string? CorrectString(string? text) => string.IsNullOrEmpty(text) ? null : text.Replace("\r", "");
}
