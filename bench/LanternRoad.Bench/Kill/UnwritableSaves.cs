/*
 * Check mounts two small disks in turn and runs one case on each: WhenFull fills the disk under a
 * running server, and WhenReadOnly locks it before the server starts. Both get a seeded save from
 * Provide, send purchases through Buy and add what went wrong to the shared KillReport. The
 * WireAccount handed to Buy mirrors what the server has acknowledged; purchases are picked from
 * it, and WhenFull holds it against a new login after a kill.
 */
using System.Security.Cryptography;
using LanternRoad.Server;

namespace LanternRoad.Bench.Kill;

/// <summary>
/// Purchases on a save that can't be written: on a disk that fills up while the server runs, and on a save that is
/// read-only from the start. Nothing may be acknowledged that is not saved.
/// </summary>
internal static class UnwritableSaves
{
    // Enough for the save, its log and its copy, and not much more.
    private const int DiskSize = 2048;

    /// <summary>
    /// Also the number of refusals that WhenReadOnly demands, since there not one purchase may go
    /// through.
    /// </summary>
    private const int Tries = 12;

    public static void Check(Random random, KillReport report)
    {
        using var folder = new TempFolder();
        string saves = Path.Combine(folder.Path, "full", "saves");
        // Disposed at the end of this block, before the second mount and before the folder that
        // holds the mount point.
        using (var disk = ScratchDisk.TryMount(saves, DiskSize))
        {
            if (disk is null)
            {
                report.Faults.Add("No disk was filled: this system lets no file system be mounted in a namespace.");
                return;
            }

            WhenFull(disk, random, report);
        }

        // Reached only after the first mount worked, as a failed one has returned above. A second
        // disk gives this case a save that the full one never touched.
        using (var disk = ScratchDisk.TryMount(Path.Combine(folder.Path, "read-only", "saves"), DiskSize))
            WhenReadOnly(disk!, random, report);
    }

    // The account is made on the machine's disk, and its save copied onto the small one.
    private static string Provide(ScratchDisk disk)
    {
        using var seed = new TempFolder();
        KillRun.Provide(seed.Path);
        foreach (string file in Directory.GetFiles(seed.PathOf("saves")))
            File.Copy(file, Path.Combine(disk.View, Path.GetFileName(file)));

        // The profile is the parent of the mounted folder, so the server finds the copied files in
        // the place where it keeps its saves.
        return Path.GetDirectoryName(disk.Folder)!;
    }

    private static void WhenFull(ScratchDisk disk, Random random, KillReport report)
    {
        string profile = Provide(disk);
        WireAccount acknowledged;
        using (var server = LiveProcess.Serve(profile, disk.Launcher))
        {
            using var client = WireClient.Connect(server.WaitForPort() ?? 0)!;
            acknowledged = client.LogIn(KillRun.Member)!;

            // Only after the login, so the mirror already holds the account and the full disk is
            // first met by a purchase.
            disk.Fill();
            int refused = Buy(client, acknowledged, random, report, "on a full disk");
            if (refused == 0)
                report.Faults.Add("A full disk refused no purchase: it never filled.");

            disk.Free();
            // The same server, link and mirror go on, so this shows that it recovers without a
            // restart; a single refusal is a fault.
            if (Buy(client, acknowledged, random, report, "once the disk had room") > 0)
                report.Faults.Add("Once the disk had room again, purchases were still refused.");

            server.Kill();
            // The first process must be gone before another opens the same profile. The second one
            // can know only what the first had put in the save.
            server.WaitForExit();
            report.Kills++;
        }

        using (var server = LiveProcess.Serve(profile, disk.Launcher))
        {
            using var client = WireClient.Connect(server.WaitForPort() ?? 0)!;
            var login = client.LogIn(KillRun.Member)!;
            // The mirror took in a purchase only once its reply came, so a difference means that
            // an acknowledged one was lost or a refused one left a trace. The pattern matches only
            // a list with at least one entry.
            if (acknowledged.DifferencesFrom(login) is [_, ..] differences)
                report.Faults.Add($"After a full disk, the login differs from the acknowledged purchases: {string.Join("; ", differences)}");
        }
    }

    private static void WhenReadOnly(ScratchDisk disk, Random random, KillReport report)
    {
        string profile = Provide(disk);
        string saves = disk.View;
        // Taken after the copy and before the lock, so that it is the state which the server must
        // leave untouched.
        var before = Fingerprint(saves);
        if (!disk.MakeReadOnly())
        {
            report.Faults.Add("The save could not be made read-only.");
            return;
        }

        using (var server = LiveProcess.Serve(profile, disk.Launcher))
        {
            // The server may refuse to start; if it starts, it may acknowledge nothing.
            if (server.WaitForPort() is int port && WireClient.Connect(port) is { } client)
            {
                using (client)
                {
                    // A refused login buys nothing and is no fault. After a login all 12 tries
                    // must be refused: 12 passes, 11 is reported.
                    if (client.LogIn(KillRun.Member) is { } account && Buy(client, account, random, report, "on a read-only save") < Tries)
                        report.Faults.Add("A read-only save acknowledged a purchase that it can't have saved.");
                }
            }
            else if (server.WaitForExit() != 1 || server.Errors.Count(line => line.Length > 0) != 1)
            {
                report.Faults.Add($"On a read-only save the server did not end with one line: {string.Join(" / ", server.Errors)}");
            }
        }

        if (!Fingerprint(saves).SequenceEqual(before))
            report.Faults.Add("A read-only save was changed.");
    }

    // Returns how many were refused.
    private static int Buy(WireClient client, WireAccount acknowledged, Random random, KillReport report, string when)
    {
        int refused = 0;
        for (int i = 0; i < Tries; i++)
        {
            // Picked anew each time from the mirror, which Ask has brought up to date with the
            // answer before.
            var purchase = Purchase.Pick(acknowledged, random);
            switch (client.Ask(purchase.Command, purchase.Reply, acknowledged))
            {
                case Outcome.Refused:
                    // A refusal is an answer too, so it counts here as well: 3 refused and 9 done
                    // add 12 to Acknowledged and 3 to Refused.
                    report.Acknowledged++;
                    report.Refused++;
                    refused++;
                    CheckCorrection(client, purchase, report, when);
                    break;
                case Outcome.Done:
                    report.Acknowledged++;
                    break;
                case Outcome.Lost:
                    report.Faults.Add($"{purchase} {when} got no answer: the server hung up.");
                    // The link is dead, so the remaining tries are dropped and the count so far is
                    // returned.
                    return refused;
            }
        }

        return refused;
    }

    // A screen that shows a purchase at the tap must be told the truth after the ERROR, and the mirror takes it in.
    private static void CheckCorrection(WireClient client, Purchase purchase, KillReport report, string when)
    {
        if (!Command.CorrectedWords.Contains(purchase.Word))
            return;

        // Ask sets this count anew at each refusal, so it must be read before the next purchase is
        // sent.
        if (client.Corrections > 0)
            report.Corrected++;
        else
            report.Faults.Add($"{purchase} {when} was refused without the true record after it.");
    }

    /// <summary>
    /// Sorted, because the file system promises no order. The pairs compare by value, so
    /// SequenceEqual notices a file that was added, removed, renamed or rewritten.
    /// </summary>
    private static List<(string Name, string Digest)> Fingerprint(string folder) =>
    [
        .. from file in Directory.GetFiles(folder).Order()
           select (Path.GetFileName(file), Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))),
    ];
}
