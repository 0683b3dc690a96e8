/*
 * Adds no members of its own to what the Singleton base provides.
 */
namespace Managers;

public sealed class ResourceManager : Singleton<ResourceManager>;
