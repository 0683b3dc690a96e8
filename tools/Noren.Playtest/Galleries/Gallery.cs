namespace Noren.Playtest.Galleries;

/// <summary>One area's pages for the <c>screens</c> command, which finds every subclass by itself.</summary>
internal abstract class Gallery
{
    protected abstract IEnumerable<Page> Pages { get; }

    public static IEnumerable<Page> AllPages() => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Gallery)) && !type.IsAbstract)
        .SelectMany(type => ((Gallery)Activator.CreateInstance(type)!).Pages)
        .OrderBy(page => page.Name, StringComparer.Ordinal);
}

/// <param name="Arrange">Is given a new, empty application. Unless it takes pictures itself, one is taken when it returns.</param>
internal sealed record Page(string Name, Action<Shoot> Arrange);
