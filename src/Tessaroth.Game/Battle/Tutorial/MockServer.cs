/*
 * Registers a made-up user and fills the profile with random figures, of which InstallBattle then
 * replaces the avatar and frame.
 */
namespace Tessaroth.Game.Battle;

/// <summary>Makes up the opponent of the tutorial's battles.</summary>
public static class MockServer
{
    public static User AddRandomUser(long? userId = null)
    {
        var random = Random.Shared;
        var id = userId ?? random.Next(99_999_999);
        var user = User.AddUser(id, $"Player{id}");
        // Random.Next leaves out its upper bound: avatars run from 0 to 23, criticalDamage from
        // 100 to 998.
        user.avatarId = random.Next(24);
        user.frameId = random.Next(9);
        user.trophies = random.Next(9_999);
        user.bestCombo = random.Next(30);
        user.bestTrophies = random.Next(9_999);
        user.bestWave = random.Next(50);
        user.defeats = random.Next(9_999);
        user.victories = random.Next(9_999);
        user.criticalDamage = random.Next(100, 999);
        return user;
    }
}
