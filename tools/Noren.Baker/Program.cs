using Noren.Baker;

if (args is not [var sourceFolder, var bakedFolder])
{
    Console.Error.WriteLine("Usage: Noren.Baker SOURCE_FOLDER BAKED_FOLDER");
    return 2;
}

var errors = new Bakery(sourceFolder, bakedFolder).Run();
foreach (var error in errors)
    Console.Error.WriteLine(error);
return errors.Count == 0 ? 0 : 1;
