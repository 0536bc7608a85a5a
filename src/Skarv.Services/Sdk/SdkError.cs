namespace Skarv.Services.Sdk;

/// <summary>Why an outside service could not do what it was asked.</summary>
public sealed record SdkError(string Message);
