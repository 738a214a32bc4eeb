using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Xunit;

namespace Skyguard.Game.Tests.Architecture;

/// <summary>The game's top-level folders form layers: a folder uses the ones below it and never one above.</summary>
public class FolderLayeringTests
{
    /// <summary>Highest first. Folders on one line are peers and do not use each other.</summary>
    static readonly string[][] Layers =
    [
        // The look-at scenes and the bot: the game's test bench, started by the host; nothing in the game uses it.
        ["lab"],
        ["boot"],
        ["screens"],
        ["missions"],
        ["combat", "ads"],
        ["economy"],
        ["online", "sound"],
        // Every screen's texts, the leaderboard's too; the tables use nothing but the core.
        ["language"],
        ["core"],
        ["data"],
    ];

    /// <summary>Known uses against the layering: the file (or the start of its path) and the folder it may reach.</summary>
    static readonly (string file, string to)[] Accepted =
    [
        // The hub copies a mission's rewards and grants them through the ledger, and loads the reward fly-in.
        ("core/flow/GameManager", "economy"),
        ("core/flow/HubContracts.cs", "economy"),
        // Buttons play their click through the sound controller, made on first use.
        ("core/services/GameSounds.cs", "sound"),
        // The HUD builds and opens the pause page, one of the interruption pages.
        ("missions/hud/HUD.cs", "screens"),
        ("missions/hud/HudLayout.cs", "screens"),
        // The boosters taken on the pre-mission page are applied when play begins.
        ("missions/controller/LevelManager.Play.cs", "screens"),
    ];

    static Dictionary<(string file, string to), string>? graph;

    static Dictionary<(string file, string to), string> Graph => graph ??= FolderGraph.Build(SourceRoot());

    [Fact]
    public void No_folder_uses_one_above_it_or_a_peer()
    {
        var wrong = Graph
            .Where(edge => !Downward(FolderGraph.TopFolder(edge.Key.file), edge.Key.to) && !IsAccepted(edge.Key))
            .Select(edge => FolderGraph.TopFolder(edge.Key.file) + " -> " + edge.Key.to + ": " + edge.Key.file + " " + edge.Value)
            .OrderBy(line => line, StringComparer.Ordinal)
            .ToList();
        Assert.True(wrong.Count == 0, "uses against the layering:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void Every_folder_has_a_layer_and_every_accepted_use_still_exists()
    {
        var folders = Directory.GetDirectories(SourceRoot()).Select(Path.GetFileName)
            .Where(name => name is not ("bin" or "obj")).ToList();
        var unplaced = folders.Where(folder => Rank(folder!) < 0).ToList();
        Assert.True(unplaced.Count == 0, "folders with no place in the layers (add them to Layers): " + string.Join(", ", unplaced));
        Assert.Empty(Directory.GetFiles(SourceRoot(), "*.cs"));
        var stale = Accepted.Where(accepted => !Graph.Keys.Any(edge => Matches(accepted, edge))).ToList();
        Assert.True(stale.Count == 0, "accepted uses that no longer exist (drop them): " + string.Join(", ", stale));
    }

    static bool IsAccepted((string file, string to) edge) => Accepted.Any(accepted => Matches(accepted, edge));

    static bool Matches((string file, string to) accepted, (string file, string to) edge) =>
        edge.to == accepted.to && edge.file.StartsWith(accepted.file, StringComparison.Ordinal);

    static bool Downward(string from, string to) => Rank(from) < Rank(to);

    static int Rank(string folder) => Array.FindIndex(Layers, layer => layer.Contains(folder));

    static string SourceRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Skyguard.slnx"))) return Path.Combine(dir.FullName, "src", "Game");
        }
        throw new DirectoryNotFoundException("no Skyguard.slnx above " + AppContext.BaseDirectory);
    }
}
