using Tabbivo.Workbench.Baking;

switch (args)
{
    case ["bake"]:
        return Bake.Run();
    default:
        Console.Error.WriteLine("Usage: Workbench bake");
        return 2;
}
