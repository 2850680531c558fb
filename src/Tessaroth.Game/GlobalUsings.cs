// The game is one assembly whose subsystems all call each other, so their namespaces are open everywhere in it.
