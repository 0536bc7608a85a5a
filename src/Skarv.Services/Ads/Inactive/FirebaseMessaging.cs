namespace Skarv.Services.Ads.Inactive;

/// <summary>The slot for push messaging, whose subscriptions <see cref="API"/> makes itself.</summary>
public sealed class FirebaseMessaging : Component;
