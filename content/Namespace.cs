/*
 * Declares an empty static class, with no members or behaviour.
 */
namespace QuenliRoads.Content;

public static class Namespace;
