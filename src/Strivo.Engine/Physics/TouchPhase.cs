/*
 * Pairs with a touch in PhysicsWorld's event list: begun, lasting or ended.
 */
namespace Strivo.Engine.Physics;

enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}
