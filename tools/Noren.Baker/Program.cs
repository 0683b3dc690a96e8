/*
 * Bakes a folder or packs icons, as the arguments ask, and exits with 0 on success, 1 after baking
 * errors and 2 on wrong usage.
 */
using Noren.Baker;
using Noren.Baker.Icons;

switch (args)
{
    case ["icons", var svg, var folder]:
        IconFiles.Write(svg, folder);
        return 0;
    case [var sourceFolder, var bakedFolder]:
        var errors = new Bakery(sourceFolder, bakedFolder).Run();
        foreach (var error in errors)
            Console.Error.WriteLine(error);
        return errors.Count == 0 ? 0 : 1;
    default:
        Console.Error.WriteLine("Usage: Noren.Baker SOURCE_FOLDER BAKED_FOLDER, or Noren.Baker icons SVG FOLDER");
        return 2;
}
