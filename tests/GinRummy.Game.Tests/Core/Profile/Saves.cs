/*
 * Prepares saves before a game starts and reads them back afterwards. Storing chains onto the
 * Prepare step of a setup, Start launches the game and steps it, and FileBytes and CloudCopy then
 * fetch what was stored locally and in the cloud. Both cloud paths go through SignIn first.
 */
using GinRummy.Core;
using GinRummy.Platform;
using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>Starts games on saves that are already there, and reads back what a game has stored.</summary>
internal static class Saves
{
    public const string LocalFile = "playerInfo.dat";
    private const string CloudFile = "user_cloud";

    public static GameSetup WithoutCloud => new() { Settings = new GameSettings { Cloud = false } };

    public static byte[] Bytes(this PlayerSaveData profile) => DataConverter.ObjectToByteArray(profile);

    /// <summary>
    /// A null argument leaves that store untouched. The copied setup keeps its other settings, and
    /// calls can be chained.
    /// </summary>
    public static GameSetup Storing(this GameSetup setup, byte[]? local = null, byte[]? cloud = null) => setup with
    {
        Prepare = platform =>
        {
            if (local is not null)
                platform.Services.Data.Replace(LocalFile, local);
            // Blocking on Result makes sure the cloud copy is committed before the game launches.
            if (cloud is not null)
                Assert.True(SignIn(platform).CommitAsync(CloudFile, new(cloud, default, "")).Result);
            // The earlier Prepare runs last, so it finds these saves in place and may still change
            // them.
            setup.Prepare?.Invoke(platform);
        },
    };

    /// <summary>Starts a game and lets its cloud work finish, which is over long before the splash picture.</summary>
    public static TestGame Start(this GameSetup setup) => TestGame.Launch(setup).Step(10);

    public static byte[]? FileBytes(this TestGame game, string name = LocalFile) =>
        new DiskFileSystem().Read(game.Platform.Folder.PathOf(name));

    /// <summary>
    /// If two versions conflict, the resolver picks the first one it is given.
    /// </summary>
    public static SavedGame? CloudCopy(this TestGame game) =>
        SignIn(game.Platform).OpenAsync(CloudFile, (first, _) => first).Result.Game;

    /// <summary>
    /// A missing copy passes null data on, and IsType fails the test if no profile comes back.
    /// </summary>
    public static PlayerSaveData Profile(this SavedGame? copy) =>
        Assert.IsType<PlayerSaveData>(DataConverter.ByteArrayToObject<PlayerSaveData>(copy?.Data));

    private static ISavedGames SignIn(TestPlatform platform)
    {
        Assert.True(platform.Services.SavedGames.SignInAsync().Result);
        return platform.Services.SavedGames;
    }
}
