/*
 * Declares the one call in which an implementer registers its event listeners.
 */
namespace Interfaces;

public interface IRegisterEventListener
{
    void RegisterEventListener();
}
