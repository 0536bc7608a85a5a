using Skarv.Game.Run;

namespace Skarv.Content.Templates.Bosses;

/// <summary>Sets a boss up for the stage that it comes out of its pool on, since one pool serves both meetings.</summary>
internal sealed class MeetingStats(IReadOnlyList<BossMeeting> meetings) : Component
{
    private readonly List<(ProjectileWeapon Gun, BossShot Shot, int Volleys)> _guns = [];

    private BossMeeting Meeting => meetings.LastOrDefault(row => row.Stage <= SkarvGameManager.Instance.stage, meetings[0]);

    public void Add(ProjectileWeapon gun, BossShot shot) => _guns.Add((gun, shot, gun.BurstLength));

    protected override void OnEnable()
    {
        var meeting = Meeting;
        foreach (var (gun, shot, volleys) in _guns)
        {
            gun.Projectile = shot.Dealing(meeting.ShotDamage);
            gun.BurstLength = volleys > 1 ? volleys + meeting.ExtraVolleys : 1;
        }
        if (!meeting.IsMiniBoss)
            return;

        var health = GetComponent<Health>()!;
        health.SetHealth(health.InitialHealth = health.MaximumHealth = meeting.Health);
        GetComponent<ContactDamage>()!.SetDamage(meeting.TouchDamage);
    }
}
