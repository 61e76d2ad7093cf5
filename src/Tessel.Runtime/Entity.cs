/*
 * Gives derived classes a shared base type that declares no members.
 */
namespace Tessel.Runtime;

public abstract class Entity;
