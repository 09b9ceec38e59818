/*
 * Names a message's protocol event; CSMessage's default implementation throws
 * NotImplementedException.
 */
namespace QVNetWork;

public interface IMessage
{
    string GetEvent();
}
