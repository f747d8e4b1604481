/*
 * Run gathers one order for each spoken line and each sound recipe, and hands them to Update, one
 * folder after the other. Update bakes the clips whose file is missing or carries another stamp,
 * then deletes the files that no order asks for.
 */
using Tabbivo.Game.Shell;

namespace Tabbivo.Workbench.Baking;

/// <summary>Brings assets/voice and assets/sound up to date with the code. Players need none of its tools.</summary>
public static class Bake
{
    /// <returns>The exit code.</returns>
    public static int Run()
    {
        try
        {
            string assets = Path.Combine(FindSourceTree(), "assets");
            var lines = LineFinder.Find(typeof(Clips).Assembly.GetTypes());
            Update(assets, "voice", [.. lines.Select(Voice.Order)]);
            Update(assets, "sound", [.. Cookbook.Recipes.AsParallel().Select(recipe => recipe.Order())]);
            return 0;
        }
        catch (Exception e) when (e.GetBaseException() is BakeException failure)
        {
            // The filter looks at the base exception because parallel loops wrap what their bodies
            // throw in an AggregateException.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static void Update(string assets, string folder, ClipOrder[] orders)
    {
        var directory = Directory.CreateDirectory(Path.Combine(assets, folder));
        // The list is fixed before baking; a lazy query would check the files again for the count
        // below and find none due.
        var due = orders.Where(order => !order.IsFilled(assets)).ToList();
        Parallel.ForEach(due, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, order =>
        {
            order.Fill(assets);
            Console.WriteLine($"baked {order.Clip.AssetPath}");
        });

        // Reached only when all baking succeeded, so a failed bake removes nothing.
        var used = orders.Select(order => Path.GetFileName(order.Clip.AssetPath)).ToHashSet();
        var unused = directory.GetFiles("*.ogg").Where(file => !used.Contains(file.Name)).ToList();
        unused.ForEach(file => file.Delete());
        Console.WriteLine($"{folder}: {orders.Length} clips, {due.Count} baked, {unused.Count} removed");
    }

    /// <summary>
    /// Climbs from the build's output folder until a folder holds the solution file; above the root
    /// Parent is null, which ends the loop.
    /// </summary>
    static string FindSourceTree()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Tabbivo.slnx"))) return folder.FullName;
        throw new BakeException("The bake must be run from a build inside the source tree.");
    }
}

/// <summary>A reason why the bake cannot go on, worded for whoever ran it.</summary>
public sealed class BakeException(string message) : Exception(message);
